namespace Vantorel.Engine.Assets;

/// <summary>A JSON file of <c>config/</c>, handed over as text.</summary>
public sealed class TextAsset(string text) : Asset, IAsset<TextAsset>
{
    public static AssetKind Kind => AssetKind.Text;

    public string Text => text;

    public static TextAsset Read(ContentFile file, string part) => new(file.Text);
}
