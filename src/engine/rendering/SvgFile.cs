using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Threescore.Engine;

/// <summary>Reads the SVG text of a sprite.</summary>
internal static class SvgFile
{
    // The warm-up thread and the main thread both load pictures, and the SVG library shares state between loads.
    private static readonly Lock Loading = new();

    /// <summary>
    /// The size of the view box and the nine-slice borders, from the root element alone; and whether the drawing is one
    /// tile of a pattern (data-tile="repeat"), with the name of a sprite laid along the pattern's top (data-top).
    /// </summary>
    public static SvgHeader ReadHeader(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var box = FourNumbers(reader, "viewBox") ?? throw new FormatException("the root element needs a viewBox");
        var slice = FourNumbers(reader, "data-slice") ?? [0, 0, 0, 0];
        var tile = reader.GetAttribute("data-tile");
        if (tile is not (null or "repeat"))
            throw new FormatException("data-tile takes \"repeat\"");
        var top = reader.GetAttribute("data-top");
        if (top is not null && tile is null)
            throw new FormatException("data-top goes with data-tile");
        return new(new Vector2(box[2], box[3]), new Insets(slice[0], slice[1], slice[2], slice[3]), tile is not null, top);
    }

    /// <summary>The ids of the top-level groups, which can be drawn on their own.</summary>
    public static IEnumerable<string> ReadParts(string svg) =>
        XElement.Parse(svg).Elements().Where(IsGroup).Attributes("id").Select(id => id.Value);

    /// <summary>The drawing at the size of its view box: all of it, or one top-level group.</summary>
    public static SKPicture ReadPicture(string svg, string? groupId)
    {
        var size = ReadHeader(svg).Size;
        var root = XElement.Parse(svg);
        root.SetAttributeValue("width", size.X);
        root.SetAttributeValue("height", size.Y);
        if (groupId is not null)
            KeepOnly(root, groupId);

        lock (Loading)
        {
            using var document = new SKSvg();
            var picture = document.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("not a drawing");

            // The copy outlives the document and its much larger object model.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(size.X, size.Y)).DrawPicture(picture);
            return recorder.EndRecording();
        }
    }

    private static void KeepOnly(XElement root, string groupId)
    {
        var group = root.Elements().FirstOrDefault(element => (string?)element.Attribute("id") == groupId)
            ?? throw new FormatException($"there is no top-level group \"{groupId}\"");

        // The rest becomes definitions, as far as the group refers to it: parsing a whole figure for each of its parts is slow.
        List<XElement> needed = [group];
        for (var i = 0; i < needed.Count; i++)
        {
            var text = needed[i].ToString(SaveOptions.DisableFormatting);
            needed.AddRange([.. root.Elements().Except(needed).Where(other => !IsGroup(other) || IsReferredTo(other, text))]);
        }

        var rest = needed[1..];
        root.ReplaceNodes(new XElement(root.Name.Namespace + "defs", rest), group);
    }

    private static bool IsGroup(XElement element) => element.Name.LocalName == "g";

    private static bool IsReferredTo(XElement element, string text) =>
        element.DescendantsAndSelf().Attributes("id").Any(id => text.Contains($"#{id.Value}", StringComparison.Ordinal));

    private static float[]? FourNumbers(XmlReader reader, string attribute)
    {
        var words = reader.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words is { Length: not 4 })
            throw new FormatException($"{attribute} takes four numbers");
        return words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
    }
}

/// <summary>What the root element of a sprite's drawing says of it.</summary>
internal readonly record struct SvgHeader(Vector2 Size, Insets Border, bool IsTile, string? Top);
