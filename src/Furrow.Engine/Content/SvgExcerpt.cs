using System.Xml.Linq;

namespace Furrow.Engine.Content;

/// <summary>Cuts some shapes out of an SVG file as a document of their own.</summary>
internal static class SvgExcerpt
{
    /// <summary>
    /// The shapes keep what they inherit and refer to. <paramref name="shown"/> is drawn even if it is hidden.
    /// </summary>
    public static string Of(XElement root, XElement[] shapes, XElement shown, Dictionary<string, XElement> byId)
    {
        XElement? Prune(XElement element)
        {
            if (shapes.Contains(element))
            {
                var whole = new XElement(element);
                if (element == shown) whole.Attribute("display")?.Remove();
                return whole;
            }
            if (!shapes.Any(shape => shape.Ancestors().Contains(element))) return null;

            // Of an element around the shapes, only the attributes that it lends them are wanted.
            var name = element.Name.LocalName == "defs" ? element.Name.Namespace + "g" : element.Name;
            var shell = new XElement(name, element.Attributes(), element.Elements().Select(Prune));
            shell.Attribute("id")?.Remove();
            shell.Attribute("display")?.Remove();
            return shell;
        }

        var excerpt = Prune(root) ?? new XElement(root.Name, root.Attributes());
        var definitions = new XElement(root.Name.Namespace + "defs");
        excerpt.AddFirst(definitions);
        while (Missing(excerpt) is { } id) definitions.Add(new XElement(byId[id]));
        return excerpt.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>The ids that an element's own attributes point to.</summary>
    public static IEnumerable<string> References(XElement element)
    {
        foreach (var attribute in element.Attributes())
        {
            if (attribute.Name.LocalName == "href")
                yield return attribute.Value.TrimStart('#');
            else if (attribute.Value.StartsWith("url(#", StringComparison.Ordinal))
                yield return attribute.Value["url(#".Length..].TrimEnd(')');
        }
    }

    private static string? Missing(XElement document) => document.Descendants().SelectMany(References)
        .Except(document.Descendants().Attributes("id").Select(id => id.Value)).FirstOrDefault();
}
