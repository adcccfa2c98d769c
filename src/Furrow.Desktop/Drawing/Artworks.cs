using System.Collections.Concurrent;
using System.Xml.Linq;
using Furrow.Engine;
using Furrow.Engine.Drawing;
using Svg.Skia;

namespace Furrow.Desktop.Drawing;

/// <summary>Reads each picture's SVG once, on whichever thread asks first.</summary>
public static class Artworks
{
    private static readonly ConcurrentDictionary<Picture, Lazy<Artwork>> Known = new();

    public static Artwork Of(Picture picture) =>
        Known.GetOrAdd(picture, static unread => Later(unread)).Value;

    /// <summary>The artwork if its SVG has been read already, else blank; reading it may take milliseconds.</summary>
    public static Artwork IfRead(Picture picture) =>
        Known.TryGetValue(picture, out var artwork) && artwork.IsValueCreated ? artwork.Value : Artwork.Blank;

    private static Lazy<Artwork> Later(Picture picture) => new(() => Read(picture));

    private static Artwork Read(Picture picture)
    {
        try
        {
            using var svg = new SKSvg();
            var strokes = svg.FromSvg(Unframed(picture.ToSvg())) ?? throw new FormatException("it is not SVG");
            return new Artwork(canvas =>
            {
                canvas.Translate(-Artwork.Reach, -Artwork.Reach);
                strokes.Playback(canvas);
            });
        }
        catch (Exception fault)
        {
            Log.Error($"The picture {picture} cannot be drawn: {fault.Message}");
            return Artwork.Blank;
        }
    }

    /// <summary>Swaps the editor's frame for one so wide that it crops nothing, at one pixel a unit.</summary>
    private static string Unframed(string document)
    {
        const int side = 2 * Artwork.Reach;
        var root = XElement.Parse(document);
        root.SetAttributeValue("viewBox", $"{-Artwork.Reach} {-Artwork.Reach} {side} {side}");
        root.SetAttributeValue("width", side);
        root.SetAttributeValue("height", side);
        return root.ToString(SaveOptions.DisableFormatting);
    }
}
