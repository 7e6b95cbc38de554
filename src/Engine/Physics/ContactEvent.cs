namespace TomAndLea.Engine.Physics;

/// <summary>A contact change waiting to be told to the scripts of both sides.</summary>
internal readonly record struct ContactEvent(ContactEventKind Kind, Contact Contact);
