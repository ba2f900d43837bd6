using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Engine.Objects;

/// <summary>The one test for an entity or component that may be null or already destroyed.</summary>
public static class DestructibleExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsGone: false };
}
