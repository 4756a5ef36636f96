namespace Ecs.Localization;

/// <summary>A text in every language, as a translator's tool keeps it.</summary>
public sealed record LocalizationEntry(string Key, string Uid, List<string> Values);

/// <summary>All texts in a translator's form. The running game reads the string tables instead.</summary>
public sealed record LocalizationDatabase(List<LocalizationEntry> All);
