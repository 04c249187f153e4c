using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>
/// A test on a guest's start of the executable, on a scratch data folder, with the tutorial switched off so the
/// first battle runs as any other; <see cref="start"/> is booted before each test and shut down after it.
/// </summary>
public abstract class GuestWithoutGuideTest(string folderPrefix) : IAsyncLifetime
{
    private readonly ScratchDataFolder scratch = new(folderPrefix);
    internal GuestStart start = null!;

    public async Task InitializeAsync()
    {
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = false;
        start = await GuestStart.BootAsync(scratch.Path);
    }

    public async Task DisposeAsync()
    {
        await start.DisposeAsync();
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = true;
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }
}
