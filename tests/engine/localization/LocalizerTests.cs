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
    public void A_broken_table_is_reported_with_its_file_and_line()
    {
        var texts = new Localizer(new MemoryContent().With("text/en.json", "{\n\"A\": \"a\",\n\"B\": 2\n}"), "en");

        Assert.StartsWith("content/text/en.json, line 3 ($.B)", Assert.Throws<ContentException>(() => texts.Get("A")).Message);
    }
}
