using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Engine.Tests.Audio;

/// <summary>
/// A fresh headless device, a content folder of our own and a clean clip cache for one test;
/// everything process-wide is put back on dispose.
/// </summary>
public sealed class AudioScope : IDisposable
{
    private readonly IAudioDevice _previousDevice;
    private readonly string _previousRoot;

    /// <summary>Sets everything up.</summary>
    public AudioScope()
    {
        _previousDevice = Services.Audio;
        _previousRoot = ContentPaths.Root;
        Device = new HeadlessAudioDevice();
        Services.Audio = Device;
        ContentRoot = Directory.CreateTempSubdirectory("tal-audio-").FullName;
        ContentPaths.Root = ContentRoot;
        AudioClip.ForgetLoaded();
        AudioListener.Volume = 1f;
    }

    /// <summary>The device sources play on during the test.</summary>
    public HeadlessAudioDevice Device { get; }

    /// <summary>The content folder of the test.</summary>
    public string ContentRoot { get; }

    /// <summary>Puts <paramref name="bytes"/> at content/&lt;name&gt;.ogg.</summary>
    public void AddSound(string name, byte[] bytes)
    {
        var path = ContentPaths.Resolve(name + ".ogg");
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Puts everything back.</summary>
    public void Dispose()
    {
        Services.Audio = _previousDevice;
        ContentPaths.Root = _previousRoot;
        AudioClip.ForgetLoaded();
        AudioListener.Volume = 1f;
        try
        {
            Directory.Delete(ContentRoot, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
