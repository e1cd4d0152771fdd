namespace VelvetDune.Device;

/// <summary>Opens web pages, mails and the policy pages, and nothing else: addresses come from downloaded data.</summary>
public static class UrlOpener
{
    /// <summary>Marks a page of the policy site, wherever that is in this build: "policy:wdz/terms.html".</summary>
    private const string PolicyScheme = "policy:";

    public static string PolicyPage(string path) => Phone.Settings.PolicySite is { Length: > 0 } site
        ? site + path
        : PolicyScheme + path;

    public static void Open(string address)
    {
        var allowed = address.StartsWith(PolicyScheme, StringComparison.Ordinal)
            ? ResolvePolicyPage(address[PolicyScheme.Length..])
            : Check(address);

        Phone.Events.Write("opener", allowed is null ? "refused" : "open", allowed ?? address);
        if (allowed is not null) Phone.Options.OpenAddress?.Invoke(allowed);
    }

    public static void OpenMail(string recipient, string subject, string body) => Open(MailLink.Write(recipient, subject, body));

    /// <summary>The address as it may be opened, or null when it may not.</summary>
    internal static string? Check(string address)
    {
        if (address.Any(char.IsControl)) return null;
        if (address.StartsWith(MailLink.Scheme, StringComparison.OrdinalIgnoreCase)) return MailLink.Check(address);
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;
    }

    private static string? ResolvePolicyPage(string path)
    {
        if (Phone.Settings.PolicySite != "") return Check(PolicyPage(path));

        var pages = Phone.Package.PathOf("pages");
        return Directory.EnumerateFiles(pages, "*.html", SearchOption.AllDirectories)
            .Where(file => Path.GetRelativePath(pages, file).Replace('\\', '/') == path)
            .Select(file => new Uri(file).AbsoluteUri)
            .FirstOrDefault();
    }
}
