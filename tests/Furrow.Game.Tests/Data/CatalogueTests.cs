namespace Furrow.Game.Tests.Data;

public sealed class CatalogueTests
{
    [Fact]
    public async Task A_preload_that_comes_before_the_start_scene_waits_for_its_fill_of_the_catalogue()
    {
        using var game = new Playtest();
        // As in a new process whose preloading task gets there first: nothing filled, and no card rows loaded yet.
        // Its first step is taken here, on this thread, so that it surely comes before the start scene's.
        资源管理器.重置();
        植物卡片基础数据.重置();
        var preload = 资源管理器.预载();

        场景管理器.返回开始场景();
        var cards = 资源管理器.卡片s;
        await preload.WaitAsync(TimeSpan.FromMinutes(1));
        game.Frames();

        Assert.Same(cards, 资源管理器.卡片s);
        var prices = 植物卡片基础数据.植物基础数据s.ToDictionary(row => row.Id, row => row.费用);
        Assert.All(cards.Values, card => Assert.Equal(prices[card.植物Id], card.价格));
    }
}
