namespace Vantorel.Engine.Assets;

/// <summary>A JSON file of <c>config/</c>, handed over as text.</summary>
public sealed class TextAsset(string text) : Asset, IAsset<TextAsset>
{
    /// <inheritdoc/>
    public static AssetKind Kind => AssetKind.Text;

    /// <summary>The file's text, as it stands.</summary>
    public string Text => text;

    /// <inheritdoc/>
    public static TextAsset Read(ContentFile file, string part) => new(file.Text);
}
