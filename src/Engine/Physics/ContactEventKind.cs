namespace TomAndLea.Engine.Physics;

/// <summary>What a queued contact event tells the scripts.</summary>
internal enum ContactEventKind
{
    TriggerEnter,
    TriggerExit,
    CollisionEnter,
}
