namespace Ui.Settings;

/// <summary>Where the privacy document is.</summary>
/// <param name="Address">A web address, or the path of a page in the content folder.</param>
public sealed record PrivacySettings(string Address)
{
    /// <summary>Always a whole, escaped address, which nothing can mistake for a command or an option.</summary>
    public string Locate(string contentFolder) => new Uri(new Uri(contentFolder + Path.DirectorySeparatorChar), Address).AbsoluteUri;
}
