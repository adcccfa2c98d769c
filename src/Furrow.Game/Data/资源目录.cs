namespace Furrow.Game.Data;

/// <summary>Resources by id, each loaded when it is first asked for.</summary>
public sealed class 资源目录<T>(IEnumerable<(int Id, string 路径)> 条目, Func<string, T> 加载)
{
    private readonly OrderedDictionary<int, string> 路径s = new(条目.Select(项 => KeyValuePair.Create(项.Id, 项.路径)));

    public IReadOnlyList<int> Ids => 路径s.Keys;

    public T this[int id] => 加载(路径s[id]);

    public bool Has(int id) => 路径s.ContainsKey(id);
}
