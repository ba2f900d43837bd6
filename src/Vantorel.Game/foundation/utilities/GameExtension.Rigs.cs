namespace Vantorel.Game.Foundation.Utilities;

public static partial class GameExtension
{
    /// <summary>Dresses a rig, in the world or in the UI. An unknown skin shows the rig's default look.</summary>
    public static void SetSkin(this Rig rig, string skinName) => rig.Skin = skinName;

    public static void SetMixSkin(this Rig rig, string skinName, string weapon) => rig.Skin = $"{skinName}+{weapon}";
}
