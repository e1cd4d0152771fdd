/*
 * Shows a message that grows for 1.2 seconds, then jumps to the other side at a new height and
 * tilt. Jump starts itself again when its tween completes, so the loop runs until SetActive(false)
 * kills the tween.
 */
namespace VelvetDune.Game.UI;

/// <summary>The battle's call to tap. While it is shown it keeps jumping from one side to the other.</summary>
public sealed class TapInstructionView : Widget
{
    private const float MaxMotionWidth = 200, MaxMotionHeight = 100, MaxMotionRotate = 30;
    private const float MinScale = 1, MaxScale = 1.1f, CoolTime = 1.2f;

    private Vector3 _originPosition;
    private int _side = 1;
    private string? _message;

    public required RectNode WholeContainer { get; init; }
    public required Label MessageText { get; init; }

    public void Init()
    {
        // Taken before the first Jump moves the container; later jumps keep their height relative
        // to it.
        _originPosition = WholeContainer.LocalPosition;
        SetActive(false);
    }

    public void SetActive(bool flag)
    {
        // A repeated call with the same flag does not restart the motion.
        if (WholeContainer.ActiveSelf == flag)
            return;
        WholeContainer.SetActive(flag);
        WholeContainer.KillTweens();
        if (flag)
            Jump();
    }

    public void SetMessage(string message)
    {
        if (message == _message)
            return;
        _message = message;
        MessageText.Text = message;
    }

    private void Jump()
    {
        _side = -_side;
        // With _side at -1, x lies between -200 and 0; it replaces the origin's X, while y is
        // added to its height.
        var (x, y) = (_side * Rng.Range(0, MaxMotionWidth), Rng.Range(-MaxMotionHeight, MaxMotionHeight));
        WholeContainer.LocalPosition = _originPosition with { X = x } + Vector3.Up * y;
        WholeContainer.LocalEulerAngles = new(0, 0, Rng.Range(-MaxMotionRotate, MaxMotionRotate));
        WholeContainer.LocalScale = new(MinScale);
        WholeContainer.TweenScale(MaxScale, CoolTime).OnComplete(Jump);
    }
}
