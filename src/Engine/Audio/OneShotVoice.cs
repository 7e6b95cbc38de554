namespace TomAndLea.Engine.Audio;

/// <summary>A play-once sound of a source with the volume scale it was started with.</summary>
internal readonly record struct OneShotVoice(SoundHandle Sound, float Scale);
