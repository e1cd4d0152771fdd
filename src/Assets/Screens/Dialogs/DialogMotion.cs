namespace VelvetDune.Assets.Screens;

/// <summary>How the shell's popups come and go. They begin in their show state, so each is visible once it exists.</summary>
public static class DialogMotion
{
    private static readonly ObjectPose Gone = ObjectPose.Rest.Scaled(0.7f) with { Alpha = 0 };

    private static readonly AnimatorController<ObjectPose> Controller = new(new AnimatorLayer<ObjectPose>(
        "Base",
        new(BasePopup.DefaultShowState, Keyframes.From(Gone).To(1, ObjectPose.Rest, Ease.OutBack).Once(0.3f)),
        new(BasePopup.DefaultHideState, Keyframes.From(ObjectPose.Rest).To(1, Gone, Ease.InQuad).Once(0.14f))));

    /// <summary>Puts the behaviour and its animator on the parts. They take no input until they are wholly there.</summary>
    public static T Run<T>(this PopupParts parts, T behaviour) where T : Component
    {
        var whole = parts.Node.Add(new CanvasGroup { Alpha = 0, Interactable = false });
        var rig = new ObjectRig(parts.Container, alpha => (whole.Alpha, whole.Interactable) = (alpha, alpha >= 1));
        parts.Node.Add(new Animator<ObjectPose>(Controller, rig) { UseUnscaledTime = true });
        return parts.Node.Add(behaviour);
    }
}
