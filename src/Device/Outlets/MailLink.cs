namespace VelvetDune.Device;

/// <summary>
/// A mail link that the player's mail program may be handed: a mailbox, a subject and a body. A link from downloaded data
/// that asks for more, such as an attachment or a hidden copy, is refused.
/// </summary>
internal static class MailLink
{
    public const string Scheme = "mailto:";

    private static readonly string[] Headers = ["subject", "body"];

    public static string Write(string mailbox, string subject, string body) =>
        Compose(mailbox, [("subject", subject), ("body", body)]);

    /// <summary>The link written afresh from its own mailbox, subject and body; null when it carries anything else.</summary>
    public static string? Check(string link)
    {
        var parts = link[Scheme.Length..].Split('?', 2);
        var fields = new List<(string Name, string Value)>();
        foreach (var pair in parts.ElementAtOrDefault(1)?.Split('&', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            var (key, value) = pair.Split('=', 2) is [var before, var after] ? (before, after) : (pair, "");
            var name = key.ToLowerInvariant();
            // Of two subjects, which one a mail program shows is its own choice: as doubtful as a header it should not see.
            if (!Headers.Contains(name) || fields.Exists(field => field.Name == name))
                return null;
            fields.Add((name, Uri.UnescapeDataString(value)));
        }
        return Compose(Uri.UnescapeDataString(parts[0]), fields);
    }

    // Escaped whole, a mailbox cannot smuggle in headers of its own such as "?attach=", nor a second mailbox.
    private static string Compose(string mailbox, IEnumerable<(string Name, string Value)> fields)
    {
        var link = Scheme + Uri.EscapeDataString(mailbox).Replace("%40", "@");
        var query = string.Join('&', fields.Select(field => $"{field.Name}={Uri.EscapeDataString(field.Value)}"));
        return query.Length == 0 ? link : $"{link}?{query}";
    }
}
