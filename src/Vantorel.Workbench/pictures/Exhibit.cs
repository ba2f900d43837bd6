namespace Vantorel.Workbench.Pictures;

/// <summary>One place on a contact sheet: a picture, or a strip of them, with a caption.</summary>
sealed record Exhibit(string Caption, params Picture[] Frames)
{
    /// <summary>What the game logged while it was shown.</summary>
    public string[] Errors { get; init; } = [];
}
