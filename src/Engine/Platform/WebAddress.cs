namespace TomAndLea.Engine.Platform;

/// <summary>Which addresses the game may hand to a browser: absolute http or https ones only.</summary>
public static class WebAddress
{
    /// <summary>True for an absolute http:// or https:// address with a host.</summary>
    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Length > 2048)
            return false;
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri))
            return false;
        return (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(uri.Host);
    }
}
