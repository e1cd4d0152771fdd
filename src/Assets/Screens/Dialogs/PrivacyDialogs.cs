/*
 * Builds the privacy popups from the shared theme pieces. Each public method makes its controls,
 * stacks them in the column of a modal, and passes the same control objects to modal.Run as the
 * properties of a popup model, so the model works on exactly what is on the screen. Labels made
 * with "" hold no words yet; the model holds their references. The private helpers give the popups
 * the same player ID and linked paragraph, and no state is kept between calls.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The privacy popups. Most of their words come from master data.</summary>
internal static class PrivacyDialogs
{
    /// <summary>
    /// Accepting is the way out: the one button is handed over as CloseBtn, and the modal gets no
    /// corner button as it does in Menu.
    /// </summary>
    public static PrivacyPolicyConsentPopup Consent()
    {
        var (text, accept) = (LinkedText(), GoButton("Accept"));
        var modal = Modal("", Column(text, accept));
        // This is the first thing that a player sees, so it keeps low and leaves the title picture bright.
        modal.Panel.Docked(Anchor.Bottom, 0, Margin);
        modal.Dimmer.Alpha = 0.15f;
        return modal.Run(new PrivacyPolicyConsentPopup
        {
            Title = modal.Title,
            Desc = text,
            CloseBtn = accept,
            CloseBtnText = accept.Caption,
        });
    }

    public static AgeVerificationPopup Age()
    {
        var (text, done) = (LinkedText(), GoButton("Done"));
        // The field takes whole numbers of up to three characters, so 7 and 999 both fit. Only the
        // length is limited here, not the range of ages.
        var (field, warning) = (Theme.TextField("Age", 200, wholeNumbersOnly: true), Text("", Lettering.Warning));
        field.MaxLength = 3;
        // The warning keeps its room while hidden, so that the button never moves from under a finger.
        var modal = Modal("", Column(Picture(Icon.Calendar, LargeIcon), text, field, Box(ContentWidth, 28).With(warning), done));
        return modal.Run(new AgeVerificationPopup
        {
            Title = modal.Title,
            Desc = text,
            InputField = field,
            Warning = warning,
            CloseBtn = done,
            CloseBtnText = done.Caption,
        });
    }

    public static DoNotSellPopup DoNotSell()
    {
        // The text of the choice goes to the model apart from the toggle, so that the words can
        // follow the state of the switch.
        var (text, share, done) = (LinkedText(), Theme.Toggle(), GoButton("Done"));
        var choice = Text("", Lettering.Lead, 290, Anchor.Left).Docked(Anchor.Left, 24);
        var row = Well(ContentWidth, 96).With(choice, share.Docked(Anchor.Right, 24));
        var modal = Modal("", Column(Picture(Icon.Lock, LargeIcon), text, row, done));
        return modal.Run(new DoNotSellPopup
        {
            Title = modal.Title,
            Desc = text,
            Toggle = share,
            ToggleText = choice,
            CloseBtn = done,
            CloseBtnText = done.Caption,
        });
    }

    public static AccountDeletePopup AccountDelete()
    {
        // The label is made first because it is needed twice: the well shows it, and the model
        // gets it as UserId.
        var (text, id) = (LinkedText(), PlayerId());
        var (request, back) = (DangerButton("Ask for deletion", ButtonSize.Wide), PlainButton("Back", ButtonSize.Medium));
        var modal = Modal("", Column(text, IdWell(id), request, back));
        return modal.Run(new AccountDeletePopup
        {
            Title = modal.Title,
            Desc = text,
            UserId = id,
            DataDeletionRequestBtn = request,
            CloseBtn = back,
            CloseBtnText = back.Caption,
        });
    }

    public static PrivacySettingPopup Menu()
    {
        // The column goes into the modal while still empty. The modal is built before the
        // initializer below runs, and the initializer is what fills the column.
        var (entries, close) = (Column(TightGap), CloseButton());
        var (id, copy) = (PlayerId(), PlainButton("Copy my ID", ButtonSize.Medium));
        return Modal("Privacy", Column(entries, IdWell(id), copy), close).Run(new PrivacySettingPopup
        {
            PrivacyPolicyBtn = Entry("Privacy Policy"),
            TermsOfUseBtn = Entry("Terms of Use"),
            DoNotSellBtn = Entry("Do not sell my data"),
            AgeVerificationBtn = Entry("My age"),
            AccountDeleteBtn = Entry("Delete my data"),
            ContactUsBtn = Entry("Contact us"),
            UserIdLabel = id,
            CopyUserIdBtn = copy,
            CloseBtn = close,
        });

        // Makes a button and adds it to the column in one step. C# runs an initializer from top to
        // bottom, so the order of the properties above is the order of the buttons on the screen.
        Button Entry(string text) => entries.AddChild(PlainButton(text, ButtonSize.Wide));
    }

    /// <summary>
    /// Two margins narrower than the well that holds it, so a long ID keeps clear of the well's
    /// edges.
    /// </summary>
    private static Label PlayerId() => Paragraph("", Lettering.Note, ContentWidth - 2 * Margin, height: 64);

    private static Image IdWell(Label id) => Well(ContentWidth, 92).With(id);

    /// <summary>
    /// The link component must sit on the label's own node, so a popup whose text may hold links
    /// has to take its label from here and not from Paragraph.
    /// </summary>
    private static Label LinkedText()
    {
        var text = Paragraph("");
        text.Node.Add(new HyperlinkUI());
        return text.Solid();
    }
}
