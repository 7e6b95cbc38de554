namespace TomAndLea.Engine.Audio;

/// <summary>How a recorded play left its voice: stopped or not, and its last volume and pitch.</summary>
internal readonly record struct VoiceEnd(bool Stopped, float Volume, float Pitch);
