namespace Vantorel.Engine.Assets;

/// <summary>A YAML file of <c>config/</c>. Its <c>type</c> names the class, and its other keys are authored members.</summary>
public abstract class Config : Asset, IAsset<Config>
{
    static AssetKind IAsset<Config>.Kind => AssetKind.Config;

    static Config IAsset<Config>.Read(ContentFile file, string part) =>
        (Config)new ContentReader().ReadRecord(typeof(Config), file.Yaml);
}
