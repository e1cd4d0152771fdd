namespace VelvetDune.Game.InGame;

/// <summary>A field object that leaps into the hero when taken.</summary>
public abstract class FieldPickUp : BaseFieldObject
{
    // Vanishing at full size would pop, the more so for a prop taller than the hero.
    private const float ScaleOnArrival = 0.15f;

    /// <summary>The idle bob or spin, if any.</summary>
    public Animator? Animator { get; init; }

    public EffectsContainer? Effects { get; init; }
    public bool IsPickedUp { get; private set; }

    public void PickUp(Node chara, float size, Action? onComplete = null)
    {
        IsPickedUp = true;
        Animator?.Enabled = false;
        Effects?.Stop();
        foreach (var collider in Node.GetAllInChildren<Collider>()) collider.Enabled = false;
        Leap(chara, size, onComplete);
    }

    protected virtual void Leap(Node chara, float size, Action? onComplete) =>
        Jump(Node, chara, size, Node.LocalScale * ScaleOnArrival, onComplete);

    protected static void Jump(Node jumper, Node chara, float size, Vector3 endScale, Action? onComplete)
    {
        var data = Parameters.Required.Data;
        jumper.SetParent(chara, keepWorldPlacement: true);
        jumper.TweenScale(endScale, data.ItemJumpDuration).SetEase(Ease.InQuart);
        jumper.TweenLocalJump(Vector3.Up * (data.ItemJumpHeight * size), data.ItemJumpPower * size, data.ItemJumpDuration)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                onComplete?.Invoke();
                jumper.Destroy();
            });
    }
}
