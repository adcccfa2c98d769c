namespace Furrow.Game.Frontend.Almanac;

/// <summary>A spread of the almanac: a grid of entries on the left, and the chosen one alive on the right.</summary>
public abstract class 图鉴页 : Component
{
    /// <summary>The place of the first entry, from which the others follow in rows.</summary>
    public SceneObject 目录 { get; set; } = null!;

    public SceneObject 条目模板 { get; set; } = null!;
    public int 每行数量 { get; set; }
    public 陈列台 草坪 { get; set; } = null!;
    public Label 标题 { get; set; } = null!;
    public Label 描述 { get; set; } = null!;

    public int 当前Id { get; private set; }

    protected abstract IEnumerable<int> Ids { get; }

    public void 显示图鉴数据(int id)
    {
        当前Id = id;
        foreach (var 条目 in 目录.Children) 条目.Child("选中框").Active = 条目.Name == $"{id}";
        填写(id);
    }

    protected abstract void 画条目(SceneObject 条目, int id);

    protected abstract void 填写(int id);

    protected override void OnStart()
    {
        foreach (var (序号, id) in Ids.Index())
        {
            var 条目 = Stage.Spawn(条目模板, parent: 目录);
            条目.Name = $"{id}";
            条目.Pixels = (条目.Size + new Vector2(8)) * new Vector2(序号 % 每行数量, -(序号 / 每行数量));
            条目.Need<Button>().Clicked += () => 显示图鉴数据(id);
            画条目(条目, id);
        }
        显示图鉴数据(1);
    }
}
