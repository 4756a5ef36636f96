/*
 * Checks which language a Localizer selects, where it finds a text and how it formats numbers. The
 * tables are JSON files held in memory, one for each language, with English as the fallback.
 */
using System.Globalization;

namespace Threescore.Engine.Tests;

public sealed class LocalizerTests
{
    private static readonly MemoryContent _content = new MemoryContent()
        .With("text/en.json", """{ "Price": "{0} coins", "OnlyEnglish": "Hello" }""")
        .With("text/ru.json", """{ "Price": "Монет: {0}" }""");

    [Theory]
    [InlineData("ru", "ru", "Монет: 1,5")]
    [InlineData("ru_RU.UTF-8", "ru", "Монет: 1,5")]
    [InlineData("de", "en", "1.5 coins")]
    public void The_nearest_locale_is_selected_and_missing_texts_fall_back_to_English(string wanted, string selected, string price)
    {
        var texts = new Localizer(_content, wanted);

        Assert.Equal((selected, price, "Hello"), (texts.Selected.Code, texts.Get("Price", 1.5), texts.Get("OnlyEnglish")));
    }

    [Fact]
    public void Numbers_are_written_as_the_table_of_the_selected_language_says_whatever_the_system_knows()
    {
        // The Russian table lacks "Sum", so the pattern is the English one while the separators
        // are still Russian.
        var content = new MemoryContent()
            .With("text/en.json", """{ "Sum": "{0:N1}" }""")
            .With("text/ru.json", """{ "Number.Thousands": "'", "Number.Decimal": ";" }""");
        var texts = new Localizer(content, "ru");

        // The second value bypasses the Localizer: selecting a language must also set the current
        // culture of the thread.
        Assert.Equal(("12'345;5", "12'345;5"), (texts.Get("Sum", 12_345.5), 12_345.5.ToString("N1", CultureInfo.CurrentCulture)));
        texts.Selected = new Locale("en");
        Assert.Equal("12,345.5", texts.Get("Sum", 12_345.5));
    }

    [Fact]
    public void A_broken_table_is_reported_with_its_file_and_line()
    {
        // The constructor is outside the Throws, so the table may only fail when a text is asked
        // for, even the sound entry "A".
        var texts = new Localizer(new MemoryContent().With("text/en.json", "{\n\"A\": \"a\",\n\"B\": 2\n}"), "en");

        Assert.StartsWith("content/text/en.json, line 3 ($.B)", Assert.Throws<ContentException>(() => texts.Get("A")).Message);
    }
}
