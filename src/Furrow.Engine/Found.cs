/*
 * Steps through a list of components by index, filtering as it goes, so whether an object is live
 * is judged when the walk reaches it.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Furrow.Engine;

/// <summary>The result of a scene-wide search by type. Walking it with foreach allocates nothing.</summary>
public struct Found<T> : IEnumerable<T>, IEnumerator<T> where T : Component
{
    private readonly List<Component> members;
    private readonly bool inactiveToo;
    private int index;

    internal Found(List<Component> members, bool inactiveToo) =>
        (this.members, this.inactiveToo, index) = (members, inactiveToo, -1);

    /// <summary>
    /// The cast is unchecked: the list must hold only T, and MoveNext must have returned true.
    /// </summary>
    public readonly T Current => Unsafe.As<T>(members[index]);

    readonly object IEnumerator.Current => Current;

    /// <summary>
    /// Returns a copy, so each foreach over a fresh result has its own index, starting at -1.
    /// </summary>
    public readonly Found<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < members.Count)
        {
            var thing = members[index].Object;
            if (thing.IsLive || (inactiveToo && !thing.IsDoomed)) return true;
        }
        return false;
    }

    public void Reset() => index = -1;

    public readonly void Dispose() { }

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => this;

    readonly IEnumerator IEnumerable.GetEnumerator() => this;
}
