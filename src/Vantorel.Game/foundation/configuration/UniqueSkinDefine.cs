namespace Vantorel.Game.Foundation.Configuration;

/// <summary>A skin of the unique-skin store. Its skills are in <see cref="UniqueSkinConfig"/>.</summary>
public sealed class UniqueSkinDefine : SkinEntry;
