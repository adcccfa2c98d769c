/*
 * Parses an SVG file once, indexes its elements by id, and refuses a repeated id or a reference to
 * a missing one. Named groups outside defs are parts: a recursive build turns each into a child
 * object, while the shapes that a group draws itself become one sprite. Lookups and the build
 * share one cache of pictures. Pivots stay in the file's own coordinates until a part's offset
 * from its parent is converted.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Linq;
using Furrow.Engine.Drawing;

namespace Furrow.Engine.Content;

/// <summary>An SVG file: a picture as a whole, a picture for each named group, and a tree of jointed parts.</summary>
internal sealed class Figure
{
    private readonly string path;
    private readonly XElement root;
    private readonly Dictionary<string, XElement> byId = [];
    /// <summary>
    /// Keyed by element id, with "" for the whole file and "." for the root's own shapes without
    /// its parts.
    /// </summary>
    private readonly ConcurrentDictionary<string, Picture> pictures = new();

    public Figure(string path, string text)
    {
        this.path = path;
        try
        {
            // Fault takes line numbers from the elements, which carry them only with this option.
            root = XDocument.Parse(text, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw new ContentException($"{path}.svg:{error.LineNumber}: {error.Message}");
        }
        foreach (var element in root.Descendants())
            if (element.Attribute("id") is { } id && !byId.TryAdd(id.Value, element))
                throw Fault(element, $"the id {id.Value} is used twice");
        // Needs the finished index, since an element may refer to an id further down the file.
        foreach (var element in root.Descendants())
            if (SvgExcerpt.References(element).FirstOrDefault(id => !byId.ContainsKey(id)) is { } dangling)
                throw Fault(element, $"nothing has the id {dangling}");
    }

    /// <summary>The picture of a named element, or for "" of the whole file; null if nothing has that name.</summary>
    public Picture? Picture(string id)
    {
        if (id == "")
            return pictures.GetOrAdd(id, _ => new Picture(path, () => root.ToString(SaveOptions.DisableFormatting)));
        return byId.TryGetValue(id, out var element) ? PictureOf(id, element) : null;
    }

    /// <summary>Gives the object the file's own shapes and, as children, its parts.</summary>
    public void Build(SceneObject thing) => Build(thing, root, Vector2.Zero);

    private static bool IsPart(XElement element) =>
        element.Name.LocalName == "g" && element.Attribute("id") is not null;

    private static bool IsSpare(XElement element) => element.Ancestors().Any(above => above.Name.LocalName == "defs");

    /// <summary>
    /// A group's own shapes and its parts in drawing order, seen through plain groups that only lend attributes.
    /// </summary>
    private static IEnumerable<XElement> Contents(XElement group) => group.Elements()
        .Where(element => element.Name.LocalName is not ("defs" or "title" or "desc" or "clipPath" or "pattern"
            or "linearGradient" or "radialGradient" or "mask"))
        .SelectMany(element => !IsPart(element) && element.Descendants().Any(IsPart) ? Contents(element) : [element]);

    private Picture PictureOf(string id, XElement element) => pictures.GetOrAdd(id, _ =>
    {
        // A part's picture leaves out the parts inside it, which become objects of their own: of a
        // group with a path and a named group, only the path is kept. A single shape, or a group
        // inside defs, is taken whole.
        bool jointed = element == root || (IsPart(element) && !IsSpare(element));
        XElement[] shapes = jointed ? [.. Contents(element).Where(shape => !IsPart(shape))] : [element];
        return new Picture($"{path}#{id}", () => SvgExcerpt.Of(root, shapes, element, byId));
    });

    private void Build(SceneObject thing, XElement group, Vector2 pivot)
    {
        var contents = Contents(group).ToList();
        // With contents [part, shape, shape, part] these are 1 and 2, so part 0 goes behind the
        // parent and part 3 does not. A part between the shapes would have to split their one
        // sprite. Without shapes both are -1, and no part is behind or refused.
        int firstShape = contents.FindIndex(element => !IsPart(element));
        int lastShape = contents.FindLastIndex(element => !IsPart(element));
        if (firstShape >= 0)
        {
            // A part's object is named after its id, so a lookup by that id finds the same cache
            // entry. The root's object is named by the caller, hence the fixed key.
            var picture = Assets.Announce(PictureOf(group == root ? "." : thing.Name, group));
            thing.Add(new Sprite { Picture = picture, Origin = pivot });
        }

        for (int i = 0; i < contents.Count; i++)
        {
            var element = contents[i];
            if (!IsPart(element)) continue;
            string name = element.Attribute("id")!.Value;
            if (i > firstShape && i < lastShape)
                throw Fault(element, $"the part {name} stands between its parent's own shapes");
            // Pivots are taken as plain file coordinates; a transform would move the drawing away
            // from them.
            if (element.AncestorsAndSelf().Any(above => above.Attribute("transform") is not null))
                throw Fault(element, $"the part {name} has a transform, or lies in a group that has one");
            // Without a pivot of its own a part shares its parent's, at offset zero. With a parent
            // pivot of (100, 50) and data-pivot "120 80", the offset is (20, 30) pixels.
            var joint = PivotOf(element) ?? pivot;
            var part = new SceneObject(name)
            {
                LocalPosition = Vector2.Transform(joint - pivot, View.FromPixels),
                Active = element.Attribute("display")?.Value != "none",
                BehindParent = i < firstShape,
            };
            thing.Adopt(part);
            Build(part, element, joint);
        }
    }

    /// <summary>
    /// Null means that the attribute is absent; a malformed one, such as "120" alone, is a fault.
    /// </summary>
    private Vector2? PivotOf(XElement part)
    {
        if (part.Attribute("data-pivot") is not { } pivot) return null;
        if (pivot.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [var first, var second]
            && float.TryParse(first, CultureInfo.InvariantCulture, out float x)
            && float.TryParse(second, CultureInfo.InvariantCulture, out float y))
            return new Vector2(x, y);
        throw Fault(part, "data-pivot takes two numbers");
    }

    private ContentException Fault(XElement element, string message) =>
        new($"{path}.svg:{((IXmlLineInfo)element).LineNumber}: {message}");
}
