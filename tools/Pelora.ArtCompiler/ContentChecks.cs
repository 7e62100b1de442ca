using System.Xml;
using Pelora.Engine.Delivery;

namespace Pelora.ArtCompiler;

/// <summary>
/// What a maker can get wrong in a package or a picture, found before it is packed: it would reach the children before anyone
/// saw it. Each fault is a line in the form that editors and the build understand: the file, the line, and what to do.
/// </summary>
internal static class ContentChecks
{
    private static readonly string[] TextElements = ["text", "tspan", "textPath"];

    /// <summary>The faults of a package's folder: its JSON, the files the JSON names, and its pictures.</summary>
    public static List<string> OfFolder(string folder)
    {
        var faults = new List<string>();
        var files = Directory.GetFiles(folder).Select(Path.GetFileName).ToHashSet(StringComparer.Ordinal);
        foreach (var json in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var bytes = File.ReadAllBytes(json);
            try
            {
                ContentJson.Check(Path.GetFileName(json), bytes);
            }
            catch (InvalidDataException error)
            {
                var (line, mending) = error.InnerException is System.Text.Json.JsonException { LineNumber: { } at }
                    ? ((int)at + 1, "Mend it there.")
                    : (1, "Shorten it, or split the package.");
                faults.Add(Fault(json, line, $"{error.Message} {mending}"));
                continue;
            }

            foreach (var (named, line) in ContentJson.NamedFiles(bytes).Where(named => !named.File.Contains('/')))
            {
                // A picture is drawn as SVG and packed as WebP under the same name.
                var source = named.EndsWith(".webp", StringComparison.Ordinal) ? Path.ChangeExtension(named, ".svg") : named;
                if (!files.Contains(named) && !files.Contains(source))
                {
                    faults.Add(Fault(json, line, $"it names '{named}', which the package does not hold: add '{source}' to the folder, or name a file that is there."));
                }
            }
        }

        foreach (var picture in Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal))
        {
            faults.AddRange(OfPicture(picture));
        }

        return faults;
    }

    /// <summary>The faults of an SVG: text, filters and references to anything outside it, none of which is drawn as drawn.</summary>
    public static List<string> OfPicture(string svg)
    {
        var faults = new List<string>();
        try
        {
            using var reader = XmlReader.Create(svg, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            var lines = (IXmlLineInfo)reader;
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element)
                {
                    continue;
                }

                if (TextElements.Contains(reader.LocalName))
                {
                    faults.Add(Fault(svg, lines.LineNumber, $"it has a <{reader.LocalName}>: draw the words as paths, or put them in a label of the app."));
                }
                else if (reader.LocalName == "filter")
                {
                    faults.Add(Fault(svg, lines.LineNumber, "it has a <filter>: draw the effect with plain shapes."));
                }

                for (var more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
                {
                    if (AttributeFault(reader.LocalName, reader.Value) is { } fault)
                    {
                        faults.Add(Fault(svg, lines.LineNumber, fault));
                    }
                }

                reader.MoveToElement();
            }
        }
        catch (XmlException error)
        {
            faults.Add(Fault(svg, error.LineNumber, $"it is no SVG that can be read: {error.Message}"));
        }

        return faults;
    }

    private static string? AttributeFault(string name, string value)
    {
        var isFiltered = name == "filter" || (name == "style" && value.Contains("filter", StringComparison.OrdinalIgnoreCase));
        if (isFiltered)
        {
            return "it is filtered: draw the effect with plain shapes.";
        }

        var isOutside = (name == "href" && !value.StartsWith('#') && !value.StartsWith("data:", StringComparison.Ordinal))
            || value.Split("url(", StringSplitOptions.None).Skip(1).Any(reference => !reference.TrimStart(' ', '\'', '"').StartsWith('#'));
        return isOutside ? $"it refers to '{value}' outside itself: draw that part into the picture." : null;
    }

    private static string Fault(string file, int line, string message) => $"{Path.GetFullPath(file)}({line}): error ART2: {message}";
}
