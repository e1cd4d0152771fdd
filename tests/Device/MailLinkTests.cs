/*
 * Checks that UrlOpener.Check rebuilds a mail link from its mailbox, subject and body alone, and
 * answers null when the link asks for anything else.
 */
namespace VelvetDune.Tests;

public sealed class MailLinkTests
{
    /// <summary>
    /// Field names match in any case, so Subject and subject count as a duplicate and are refused.
    /// Values are unescaped and escaped again: a stray % becomes %25, and a comma %2C, which keeps
    /// a second address from becoming another recipient.
    /// </summary>
    [Theory]
    [InlineData("mailto:a@b.example?attach=/etc/passwd&bcc=x@y.example", null)]
    [InlineData("mailto:a@b.example?subject=Hi&cc=x@y.example", null)]
    [InlineData("mailto:a@b.example?to=x@y.example", null)]
    [InlineData("mailto:a@b.example?in-reply-to=%3C1@y.example%3E", null)]
    [InlineData("mailto:a@b.example?attach", null)]
    [InlineData("mailto:a@b.example?Subject=One&subject=Two", null)]
    [InlineData("mailto:a@b.example", "mailto:a@b.example")]
    [InlineData("mailto:?subject=x", "mailto:?subject=x")]
    [InlineData("mailto:a@b.example?subject=Hi there&body=Line%0Atwo", "mailto:a@b.example?subject=Hi%20there&body=Line%0Atwo")]
    [InlineData("MAILTO:a@b.example?BODY=%26bcc%3Dx&", "mailto:a@b.example?body=%26bcc%3Dx")]
    [InlineData("mailto:a@b.example?subject=a=b&body=50%", "mailto:a@b.example?subject=a%3Db&body=50%25")]
    [InlineData("mailto:a@b.example,c@d.example", "mailto:a@b.example%2Cc@d.example")]
    [InlineData("mailto:a%3Fbcc%3Dx@b.example", "mailto:a%3Fbcc%3Dx@b.example")]
    public void A_mail_link_keeps_only_its_mailbox_subject_and_body_each_escaped_again(string link, string? opened) =>
        Assert.Equal(opened, UrlOpener.Check(link));
}
