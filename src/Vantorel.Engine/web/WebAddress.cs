namespace Vantorel.Engine.Web;

/// <summary>Builds addresses whose values cannot change their meaning.</summary>
public static class WebAddress
{
    /// <summary>A base address, a path that begins with a slash, and a query with percent-encoded values.</summary>
    public static string Of(string baseAddress, string path, params IEnumerable<(string Name, string Value)> query) =>
        $"{baseAddress.TrimEnd('/')}{path}?"
        + string.Join('&', query.Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value)}"));
}
