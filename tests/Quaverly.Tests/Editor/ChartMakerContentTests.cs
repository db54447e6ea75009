/*
 * Checks that the sample master data holds the rows and constants the chart editor relies on,
 * built once for a fixed moment and read by both tests.
 */
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Editor;

public sealed class ChartMakerContentTests
{
    private static readonly MasterDataSet Set = SampleMaster.Build(new DateTime(2024, 5, 1, 12, 0, 0));

    [Fact]
    public void TheEditorsConstantsItemAndTheGuestsStandInsExist()
    {
        Assert.Equal(ItemIds.UploadTicket, Set.EditModeUploadItemId());
        Assert.Contains(Set.item, item => item.id == ItemIds.UploadTicket && item.kind_id == (int)ItemKind.EditModeUploadItem);
        // A limit above the free count leaves slots to be bought.
        Assert.True(Set.EditModeSaveSlotLimit() > Quaverly.LocalServer.State.MakerSlots.Free);
        Assert.True(Set.EditModeSaveSlotJewel() > 0 && Set.EditModeMaxFavorite() > 0);
        Assert.Contains(Set.title, title => title.id == 2);
        Assert.Contains(Set.skill, skill => skill.id == 1001);
        Assert.Contains(Set.skill, skill => skill.id == 1002);
        Assert.All(Set.music, music => Assert.Equal(1, music.maker_editable));
    }

    [Fact]
    public void SongsHaveNoTempoRowsOneOrSeveral()
    {
        // Counting from the songs, not from the tempo rows, keeps songs without a row in the
        // result as zero.
        var rows = Set.music.Select(music => Set.musicBpm.Count(row => row.music_id == music.id)).ToList();
        Assert.Contains(0, rows);
        Assert.Contains(1, rows);
        Assert.Contains(rows, count => count > 1);
    }
}
