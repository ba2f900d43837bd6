using Vantorel.Engine.Assets;
using Vantorel.Engine.Assets.Bundles;
using Vantorel.Engine.Assets.Text;
using Vantorel.Packer;

// The build's way to the packer. It cannot use the workbench, which is built after the game.
if (args is not [string repository, string output])
{
    Console.Error.WriteLine("usage: Vantorel.Packer REPOSITORY OUTPUT");
    return 2;
}

try
{
    new BundlePacker { Prepare = PictureRecorder.Record }.Pack(new FolderContent(repository, "content").Files, output);
    return 0;
}
catch (ContentException error)
{
    Console.Error.WriteLine($"content: error: {error.Message}");
    return 1;
}
