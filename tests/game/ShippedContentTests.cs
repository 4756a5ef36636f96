/*
 * Gathers the names that the game uses and checks them against what it ships. The names come from
 * the string literals in the game's assembly, from quoted values in the layout and data files, and
 * from ComposedNames for those built at run time; regular expressions then sort them by prefix
 * into text keys and sprites. A started game supplies the tables to compare with. The other two
 * tests need no game and read the language tables through a Localizer.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.RegularExpressions;
using Ecs.Game;
using Ecs.Sound;
using Threescore.Engine;
using Ui.Dead;

namespace Threescore.Tests;

/// <summary>Holds code, data, layouts, pictures, sounds and texts together. Starting the game has checked the data's own ids.</summary>
public sealed class ShippedContentTests
{
    // A quoted name in JSON that is a value: one that "use" lists, or any other.
    private const string UsedName = """(?<="use": (?:\[[^\]]*)?)"([\w.]+)"(?!:)""";
    /// <summary>
    /// The lookbehind rejects a string that follows "use": directly or inside its still open list,
    /// and the final (?!:) rejects property names. In {"use": ["A.B"], "text": "C"} this pattern
    /// captures C and UsedName captures A.B. Both expect one space after the colon of "use".
    /// </summary>
    private const string OtherName = """(?<!"use": (?:\[[^\]]*)?)"([\w.]+)"(?!:)""";

    private static readonly IContent _content = FolderContent.Shipped;

    [Fact]
    public void Everything_that_code_or_data_names_exists()
    {
        using var game = TestGame.Start();
        var runtime = game.Runtime;
        var cards = game.Get<ICardsDatabase>().Values;
        List<string> words =
            [.. LiteralsOfTheGame(), .. ValuesIn("layouts", OtherName), .. ValuesIn("data", OtherName), .. ComposedNames(cards)];
        var texts = runtime.Localization.Table("en");
        var inlineSprites = words.Concat(texts.Values).SelectMany(text => Captures(text, "<sprite name=\"([\\w.]+)\""));
        var figures = cards.Where(card => card.Type is ECardType.Clothes or ECardType.Family or ECardType.Transport);
        // GetProperties returns instance properties too; those are dropped because GetValue(null)
        // can read static ones alone.
        var sounds = typeof(SoundId).GetProperties().Where(id => id.GetMethod!.IsStatic).Select(id => (SoundId)id.GetValue(null)!);

        // The second alternative takes a dotted name with any prefix as long as it ends in .Name
        // or .Description, such as "Work.Chimney.Name".
        var textKeys = Matching(words, @"^(Ui|Game|Notification|Interlude|Tutorial(?!\.Tutorial))(\.\w+)+$|^\w[\w.]+\.(Name|Description)$");
        Assert.Empty(textKeys.Where(word => !IsStem(word)).Except(texts.Keys));
        Assert.Empty(Matching(words, @"^(Icon|Scene|Background|Button)(\.\w+)+$").Concat(inlineSprites).Except(runtime.Sprites.Names));
        Assert.Empty(figures.Select(card => card.Id.Value).Except(runtime.Layouts.Keys));
        Assert.All(sounds.Except([SoundId.None]), id => Assert.True(game.Get<ISoundDatabase>().Has(id), id));

        // Building a template looks up its styles, colours, sprites and references. One with blanks is built by those that use it.
        foreach (var key in runtime.Layouts.Keys.Except(ValuesIn("layouts", UsedName)))
            runtime.Assets.Instantiate(key).Destroy();
        // No frame is stepped after the templates are built, and TestGame checks its faults in
        // Step, so they have to be read here.
        Assert.Empty(game.Faults);

        // A literal may be the front part of longer keys, which code completes with a further
        // segment. It passes when at least one key continues it after a dot.
        bool IsStem(string word) => texts.Keys.Any(key => key.StartsWith(word + ".", StringComparison.Ordinal));
    }

    [Fact]
    public void Both_languages_have_the_same_keys_with_the_same_placeholders()
    {
        var tables = new Localizer(_content, "en");

        // Each text becomes its key and its sorted, distinct placeholders: "{1} of {0}, {0}" gives
        // "{0 {1". Word order, repeats and number formats may therefore differ between languages,
        // but a missing key or placeholder may not.
        Assert.Equal(ShapeOf("en"), ShapeOf("ru"));

        IEnumerable<string> ShapeOf(string code) => tables.Table(code)
            .Select(text => $"{text.Key}: {string.Join(' ', Captures(text.Value, @"(\{\d+|<sprite [^>]+>)").Distinct().Order())}")
            .Order();
    }

    [Fact]
    public void The_russian_texts_address_the_player_in_one_way()
    {
        // The polite plural throughout: no familiar pronoun and no familiar verb ending, of which "лишь" is no case.
        var familiar = new Regex(@"\b(ты|тебя|тебе|тобой|тво(й|я|ё|и|его|ей|ему|им|их|ими))\b|\b(?!лишь\b)\w+(ешь|ёшь|ишь)\b", RegexOptions.IgnoreCase);

        Assert.Empty(new Localizer(_content, "ru").Table("ru").Where(text => familiar.IsMatch(text.Value)).Select(text => text.Key));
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

    /// <summary>
    /// Walks the heap of user strings in the compiled assembly until the next handle is nil. A name
    /// put together at run time is not there in one piece, so ComposedNames has to supply it.
    /// </summary>
    private static List<string> LiteralsOfTheGame()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(ThreescoreGame).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var literals = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }

    private static IEnumerable<string> ValuesIn(string folder, string pattern) =>
        _content.List(folder).SelectMany(path => Captures(Encoding.UTF8.GetString(_content.Read(path)), pattern));

    private static IEnumerable<string> Matching(IEnumerable<string> words, string pattern) =>
        words.Where(word => Regex.IsMatch(word, pattern));

    /// <summary>
    /// A pattern must hold the wanted part in its first group; the rest of the match is dropped.
    /// </summary>
    private static IEnumerable<string> Captures(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);
}
