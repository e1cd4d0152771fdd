/*
 * Builds the message, settings, data sharing and terms popups, and the cell for one partner link.
 * The popup methods lay their controls out in a column, wrap it in a modal and pass the controls
 * to Run inside a model. No click is handled here: a control that is not assigned to a property of
 * the model is out of the model's direct reach. Switch makes the two tiles of the settings popup.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The popups that the popup host creates by kind.</summary>
internal static class SettingsDialogs
{
    public static CommonPopup Message()
    {
        var description = Paragraph("");
        // No starts hidden, so the message opens with a single answer. It already has its place in
        // the row and goes to the model as NoBtn, ready to be shown for a question.
        var (yes, no, close) = (GoButton("OK", ButtonSize.Medium), PlainButton("No", ButtonSize.Medium).Hidden(), CloseButton());
        var modal = Modal("", Column(Picture(Icon.Alert, LargeIcon), description, Box(), Row(no, yes)), close);
        return modal.Run(new CommonPopup
        {
            BaseTitle = modal.Title,
            Description = description,
            YesBtn = yes,
            YesTxt = yes.Caption,
            NoBtn = no,
            NoTxt = no.Caption,
            CloseBtn = close,
        });
    }

    public static ConfigPopup Settings()
    {
        var (sound, vibration) = (Switch("Sound", Icon.Sound), Switch("Vibration", Icon.Vibration));
        var (privacy, close) = (TextButton("Privacy", Palette.Plum, ButtonSize.Wide, Icon.Lock), CloseButton());
        var content = Column(
            Row(sound.Button, vibration.Button), privacy, Text($"Version {Phone.Facts.AppVersion}", Lettering.Note));
        // The model gets both tints along with the icons and the off marks, so the look of a
        // switched-off tile can be changed here without touching the model.
        return Modal("Settings", content, close).Run(new ConfigPopup
        {
            SoundBtn = sound.Button,
            SoundBtnImg = sound.Icon,
            SoundOffMark = sound.OffMark,
            VibeBtn = vibration.Button,
            VibeBtnImg = vibration.Icon,
            VibeOffMark = vibration.OffMark,
            PrivacySettingBtn = privacy,
            OnColor = Palette.White.Base,
            GrayColor = Palette.Grey.Base,
            CloseBtn = close,
        });
    }

    public static GDPRConfigPopup DataSharing()
    {
        // The list is empty when built. The model gets its Content, the node that holds the rows,
        // and not the scrolling frame around it.
        var (share, partners) = (Theme.Toggle(), ScrollList(ContentWidth, 244));
        var (delete, go) = (DangerButton("Delete all my data", ButtonSize.Wide), GoButton("Play"));
        // Play and its disabled twin both stand in the column from the start. The model gets them
        // as YesBtn and DisableImageObject and has to choose which one is seen.
        var blocked = DisabledButton("Share to play");
        var content = Column(
            Paragraph("With your consent, these parts of the game keep a record of how you play."),
            partners,
            SettingRow(Icon.Missions, "Share my data", share),
            delete,
            go,
            blocked);
        return Modal("Your data", content).Run(new GDPRConfigPopup
        {
            ShareMyDataToggle = share,
            ScrollViewContent = partners.Content,
            DeleteAllMyDataBtn = delete,
            DisableImageObject = blocked.Node,
            YesBtn = go,
        });
    }

    public static PartnerLinkCell PartnerLink()
    {
        // Left-aligned in 360 units, to leave the right end of the card to the arrow.
        var name = Text("", Lettering.Body, 360, Anchor.Left).Docked(Anchor.Left, 24, 2);
        var link = Pressable("Partner", Card(height: 68), name, Picture(Icon.Next, 34).Docked(Anchor.Right, 20, 2));
        // The component sits on the button's own node, so the whole card is the cell and can be
        // pressed anywhere.
        return link.Node.Add(new PartnerLinkCell { LinkBtn = link, BtnText = name });
    }

    public static ConfirmationOfTermsPopup Terms()
    {
        // One toggle answers for both documents, and the modal is given no close button, so Play
        // is the only button that leads on. A second toggle would need its own property in the
        // model.
        var (description, agree, go) = (Paragraph(""), Theme.Toggle(), GoButton("Play"));
        var (terms, policy) = (PlainButton("Terms of Use", ButtonSize.Wide), PlainButton("Privacy Policy", ButtonSize.Wide));
        var content = Column(description, Column(TightGap, terms, policy), SettingRow(Icon.Done, "I agree to both", agree), go);
        return Modal("Before you play", content).Run(new ConfirmationOfTermsPopup
        {
            Description = description,
            TermsOfUseBtn = terms,
            PrivacyPolicyUseBtn = policy,
            AgreeAllToggle = agree,
            YesBtn = go,
        });
    }

    /// <summary>
    /// Returns the parts separately because the settings model takes button, icon and mark as
    /// properties of their own.
    /// </summary>
    private static (Button Button, Image Icon, Node OffMark) Switch(string name, Sprite sprite)
    {
        var icon = Picture(sprite, LargeIcon).At(Anchor.Center, 0, 32);
        // The red bar is 10 shorter and 10 thinner than the dark one under it, which leaves a rim
        // of 5 all round. As its child it takes on the 45 degree tilt, so only the outer bar is
        // turned. Icon and slash share the offset of 32, so the slash crosses the icon's middle.
        var slash = Surface(Surfaces.Capsule, 150, 24).Tinted(Palette.Ink).At(Anchor.Center, 0, 32).Tilted(45)
            .With(Surface(Surfaces.Capsule, 140, 14).Tinted(Palette.Red.Base));
        var caption = Text(name, Lettering.Caption, 200).At(Anchor.Bottom, 0, 50);
        return (Pressable(name, Surface(Surfaces.Slab(Palette.Blue), 232, 210), icon, slash, caption), icon, slash.Node);
    }
}
