using System.Collections.Concurrent;
using System.Text;
using System.Xml;
using SkiaSharp;

namespace Threescore.Engine;

/// <summary>The sprites under content/art by file name; "Name#id" is one top-level group of that file.</summary>
public sealed class SpriteLibrary
{
    private readonly IContent _content;
    private readonly Lazy<Dictionary<string, string>> _paths;
    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> _pictures = new();
    private readonly HashSet<string> _reported = [];
    private Task? _warmUp;
    private volatile bool _isWanted;

    internal SpriteLibrary(IContent content)
    {
        _content = content;
        _paths = new(() => ContentIndex.ByName(content.List("art"), ".svg"));
    }

    public IReadOnlyCollection<string> Names => _paths.Value.Keys;

    /// <summary>The sprite of a name, or null when there is no such file.</summary>
    public Sprite? Find(string name) => PathOf(name) is null ? null : Get(name);

    /// <summary>The sprite of a name. One that is missing or broken is reported once, and draws nothing.</summary>
    public Sprite Get(string name) => _sprites.TryGetValue(name, out var sprite) ? sprite : _sprites[name] = Create(name);

    /// <summary>Loads the fonts and parses the art on another thread, once, so that no window stalls when it is first drawn.</summary>
    public Task WarmUp()
    {
        var paths = _paths.Value;
        return _warmUp ??= Task.Run(() =>
        {
            Typeface.For('a', isBold: false);
            Typeface.For('a', isBold: true);
            foreach (var (name, path) in paths)
                WarmUp(name, path);
        });
    }

    private static bool IsBadArt(Exception exception) => exception is XmlException or FormatException or ContentException;

    private string? PathOf(string name) => _paths.Value.GetValueOrDefault(name.Contains('#') ? name.Split('#')[0] : name);

    private string ReadText(string path) => Encoding.UTF8.GetString(_content.Read(path)).TrimStart('\uFEFF');

    private void WarmUp(string name, string path)
    {
        try
        {
            var parts = SvgFile.ReadParts(ReadText(path));
            foreach (var sprite in parts.Select(part => $"{name}#{part}").DefaultIfEmpty(name))
            {
                // A lock is no queue: without standing back, this thread would take it again and again while a frame waits.
                SpinWait.SpinUntil(() => !_isWanted);
                ParsePicture(sprite, path);
            }
        }
        catch (Exception exception) when (IsBadArt(exception))
        {
            // It is reported on the main thread if the sprite is ever drawn.
        }
    }

    private Sprite Create(string name)
    {
        var header = new SvgHeader(Vector2.One, default, false, null);
        var isSound = Attempt(name, path => header = SvgFile.ReadHeader(ReadText(path)));
        var top = header.Top is { } over && over != name ? Get(over) : null;
        return new Sprite(name, header.Size, header.Border, () => isSound ? GetPicture(name) : null)
        {
            IsTile = header.IsTile,
            Top = top,
        };
    }

    private SKPicture? GetPicture(string name)
    {
        SKPicture? picture = null;
        _isWanted = true;
        Attempt(name, path => picture = ParsePicture(name, path));
        _isWanted = false;
        return picture;
    }

    private SKPicture ParsePicture(string name, string path) => _pictures
        .GetOrAdd(name, new Lazy<SKPicture>(() => SvgFile.ReadPicture(ReadText(path), name.Split('#').ElementAtOrDefault(1))))
        .Value;

    private bool Attempt(string name, Action<string> read)
    {
        if (PathOf(name) is not { } path)
            return Report(name, $"There is no sprite \"{name}\".");

        try
        {
            read(path);
            return true;
        }
        catch (Exception exception) when (IsBadArt(exception))
        {
            return Report(name, $"content/{path}: {exception.Message}");
        }
    }

    // Pictures painted ahead are read on another thread.
    private bool Report(string name, string problem)
    {
        bool isNew;
        lock (_reported)
            isNew = _reported.Add(name);
        if (isNew)
            Log.Warning(problem);
        return false;
    }
}
