using System.Xml.Linq;
using Vantorel.Engine.Assets.Bundles;
using Vantorel.Engine.Assets.Text;
using Vantorel.Game;
using Vantorel.Game.Foundation.Configuration;

namespace Vantorel.Desktop;

/// <summary>
/// Most of a launch goes on the first use of one library after another. This uses each once on a spare thread, all at
/// the same time, and throws the results away.
/// </summary>
internal static class WarmUp
{
    public static void Start()
    {
        Task.Run(() => LaunchState.FindResets(VantorelGame.Assembly));
        Task.Run(BundleContent.BesideProgram);
        Task.Run(typeof(World).Assembly.GetTypes);
        Task.Run(() => EncryptedBundleUtils.DecryptXOR([], ""));
        Task.Run(() => Node.Parse("a: [1, {b: c}]", ""));
        Task.Run(() => XElement.Parse("<a b='c'/>").ToString());
        Task.Run(() => StoreConfig.Parse("{}"));
        WindowIcon.StartDrawing();
    }
}
