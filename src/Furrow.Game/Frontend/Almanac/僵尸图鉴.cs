/*
 * Fills the almanac's shared spread with zombies: 图鉴页 builds the grid from Ids and calls back here
 * to draw each cell and to describe the chosen zombie. The words come from 词条s, the numbers from
 * the zombie's own template.
 */
namespace Furrow.Game.Frontend.Almanac;

public sealed class 僵尸图鉴 : 图鉴页
{
    /// <summary>Each zombie's name and description, in the order of the grid.</summary>
    public List<词条> 词条s { get; set; } = [];

    public Label 数值 { get; set; } = null!;

    protected override IEnumerable<int> Ids => 词条s.Select(词条 => 词条.Id);

    /// <summary>
    /// The figure is paused after 展示 has set its clip going, so the grid holds still pictures and
    /// only the one on the lawn moves.
    /// </summary>
    protected override void 画条目(SceneObject 条目, int id) =>
        条目.Child("图").Need<陈列台>().展示(资源管理器.僵尸[id].Object).Need<Animator>().Paused = true;

    protected override void 填写(int id)
    {
        // First throws if no entry has the id, and 图鉴页 opens on id 1, so 词条s must contain that
        // one.
        var (词条, 模板) = (词条s.First(词条 => 词条.Id == id), 资源管理器.僵尸[id]);
        (标题.Text, 描述.Text) = (词条.名字, 词条.描述);
        // A zombie whose armour maximum is 0 gets no armour part at all, rather than a zero.
        数值.Text = $"生命 {模板.僵尸血量}　　{(模板.防具最大血量 > 0 ? $"防具 {模板.防具最大血量}　　" : "")}攻击 {模板.攻击力}";
        草坪.展示(模板.Object);
    }

    public sealed class 词条
    {
        public int Id { get; set; }
        public string 名字 { get; set; } = "";
        public string 描述 { get; set; } = "";
    }
}
