namespace TomAndLea.Testing;

/// <summary>A file a scene may load: the scene, the object that names it, what kind of use, and the file under content/.</summary>
public sealed record ContentReference(string Scene, string ObjectPath, string Use, string File)
{
    /// <inheritdoc />
    public override string ToString() => $"{Scene}: {ObjectPath} ({Use}) needs {File}";
}
