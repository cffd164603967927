using Pallowen.Content;
using Pallowen.Platform;

namespace Pallowen.Look;

/// <summary>The game's services and resources on a data folder that is thrown away, for stages that show its texts.</summary>
internal sealed class ScratchInstall : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pallowen-look-");
    private readonly IDisposable services;

    public ScratchInstall()
    {
        services = PlatformServices.Install(folder.FullName, null, "en", _ => { });
        GameContent.Register();
    }

    public void Dispose()
    {
        services.Dispose();
        folder.Delete(recursive: true);
    }
}
