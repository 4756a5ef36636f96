namespace Torvane.Widgets;

/// <summary>The ways in which several widgets write to their labels.</summary>
internal static class LabelExtensions
{
    public static void ShowUnlessEmpty(this Label label, string? text)
    {
        label.SetActive(!string.IsNullOrEmpty(text));
        label.Text = text ?? "";
    }

    /// <summary>Gives each label its text, unless the numbers of labels and texts differ.</summary>
    public static void ShowUnlessEmpty(this List<Label> labels, List<string> texts)
    {
        if (texts.Count != labels.Count)
            return;
        for (var i = 0; i < labels.Count; i++)
            labels[i].ShowUnlessEmpty(texts[i]);
    }

    public static LocalizedText Binding(this Label label) => label.Object.Find<LocalizedText>() ?? label.Object.Add<LocalizedText>();

    public static void ShowKeyOf(this LocalizedText binding, WeaverEntity entity)
    {
        binding.Key = entity.LocalizationKey.Value;
        binding.Arguments = entity.LocalizationArguments.Values;
        binding.RefreshText();
    }

    /// <summary>The text of a countdown, in which a begun day counts as a day.</summary>
    public static string DaysLeft(this Localizer localizer, int wholeDays) =>
        localizer.Get(wholeDays == 0 ? "Ui.Shared.Day.Formated" : "Ui.Shared.Days.Formated", wholeDays + 1);
}
