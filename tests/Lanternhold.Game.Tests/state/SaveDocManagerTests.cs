using Lanternhold.Game.Online;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.State;

public sealed class SaveDocManagerTests : SaveDocTest
{
    [Fact]
    public void First_start_writes_all_documents_and_a_new_process_reloads_them()
    {
        var manager = Started("uid-1");
        Assert.Equal(DocumentKeys.All, manager.AllDocs.Keys);
        Assert.All(manager.AllDocs.Values, d => Assert.True(d.IsNeedSave()));

        Pass();
        Assert.Equal(1, manager.Version.Version);
        Assert.All(DocumentKeys.All, k => Assert.True(File.Exists(DocFile(k)), k));

        manager.Player.Gold = 123.5f;
        Pass();

        var again = Restarted("uid-1");
        Assert.Equal(123.5f, again.Player.Gold);
        Assert.Equal(2, again.Version.Version);
        Assert.Equal("uid-1", again.Player.player_uid);
        Assert.All(again.AllDocs.Values, d => Assert.False(d.IsNeedSave()));
    }
}
