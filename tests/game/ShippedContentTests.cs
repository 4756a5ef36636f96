using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.RegularExpressions;
using Ecs.Game;
using Ecs.Sound;
using Threescore.Engine;

namespace Threescore.Tests;

/// <summary>Holds code, data, layouts, pictures, sounds and texts together. Starting the game has checked the data's own ids.</summary>
public sealed class ShippedContentTests
{
    private static readonly IContent _content = FolderContent.Shipped;

    [Fact]
    public void Everything_that_code_or_data_names_exists()
    {
        using var game = TestGame.Start();
        var runtime = game.Runtime;
        var cards = game.Get<ICardsDatabase>().Values;
        List<string> words = [.. LiteralsOfTheGame(), .. WordsIn("layouts"), .. WordsIn("data"), .. ComposedNames(cards)];
        var texts = runtime.Localization.Table("en");
        var inlineSprites = words.Concat(texts.Values).SelectMany(text => Captures(text, "<sprite name=\"([\\w.]+)\""));
        var figures = cards.Where(card => card.Type is ECardType.Clothes or ECardType.Family or ECardType.Transport);
        var sounds = typeof(SoundId).GetProperties().Where(id => id.PropertyType == typeof(SoundId)).Select(id => (SoundId)id.GetValue(null)!);

        var textKeys = Matching(words, @"^(Ui|Game|Notification|Interlude)(\.\w+)+$|^Tutorial\.(?!Tutorial\b)[\w.]+$|^[A-Z][\w.]+\.(Name|Description)$");
        Assert.Empty(textKeys.Except(texts.Keys));
        Assert.Empty(Matching(words, @"^(Icon|Scene|Background|Button)(\.\w+)+$").Concat(inlineSprites).Except(runtime.Sprites.Names));
        Assert.Empty(figures.Select(card => card.Id.Value).Except(runtime.Layouts.Keys));
        Assert.All(sounds.Except([SoundId.None]), id => Assert.True(game.Get<ISoundDatabase>().Has(id), id));

        // Building a template looks up its styles, colours, sprites and references.
        foreach (var key in runtime.Layouts.Keys)
            runtime.Assets.Instantiate(key).Destroy();
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Both_languages_have_the_same_keys_with_the_same_placeholders()
    {
        var tables = new Localizer(_content, "en");

        Assert.Equal(ShapeOf("en"), ShapeOf("ru"));

        IEnumerable<string> ShapeOf(string code) => tables.Table(code)
            .Select(text => $"{text.Key}: {string.Join(' ', Captures(text.Value, @"(\{\d+|<sprite [^>]+>)").Distinct().Order())}")
            .Order();
    }

    /// <summary>The names that code puts together from an id or an enumeration.</summary>
    private static IEnumerable<string> ComposedNames(IReadOnlyCollection<CardEntry> cards) =>
    [
        .. cards.Select(card => $"{card.Id}.Name"),
        .. cards.Where(card => card.Type == ECardType.Work).Select(card => $"{card.Id}.Description"),
        .. cards.Where(card => card.Type == ECardType.Housing).Select(card => $"Scene.{card.Id}"),
        .. cards.SelectMany(card => (string[])[$"Background.{card.Type}", $"Ui.Shared.Card.{card.Type}"]),
        .. Enum.GetNames<ERequirements>().SelectMany(kind => (string[])[$"Icon.{kind}", $"Ui.Card.Requirements.{kind}"]),
        .. Enum.GetNames<ECauseOfDeath>().SelectMany(cause => (string[])[$"Icon.Death.{cause}", $"Ui.Dead.Description.{cause}"]),
    ];

    private static List<string> LiteralsOfTheGame()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(ThreescoreGame).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var literals = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }

    /// <summary>The texts that stand as values, not as names of entries, in a folder's files.</summary>
    private static IEnumerable<string> WordsIn(string folder) =>
        _content.List(folder).SelectMany(path => Captures(Encoding.UTF8.GetString(_content.Read(path)), "\"([\\w.]+)\"(?!:)"));

    private static IEnumerable<string> Matching(IEnumerable<string> words, string pattern) => words.Where(word => Regex.IsMatch(word, pattern));

    private static IEnumerable<string> Captures(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);
}
