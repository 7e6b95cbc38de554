namespace TomAndLea.Engine.Audio;

/// <summary>A play-once voice of a source with the volume scale it was started with.</summary>
internal readonly record struct OneShotVoice(ISoundVoice Voice, float Scale);
