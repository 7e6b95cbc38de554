using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Physics;

/// <summary>A script to tell about a contact, and which side of it the script is on.</summary>
internal readonly record struct HookTarget(SceneScript Script, bool OnSideA);
