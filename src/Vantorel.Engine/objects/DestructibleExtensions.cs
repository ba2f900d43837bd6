using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Engine.Objects;

public static class DestructibleExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsGone: false };
}
