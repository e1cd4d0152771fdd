/*
 * Checks the animator's timing, fades, transitions, parameters and layers on a pose that is a
 * single float, so that each blend can be worked out by hand. The controller is shared by the
 * tests, while every test gets its own animator and gauge. After advances the animator and returns
 * the pose it applied. One further test checks the two-bone limb solver on plain nodes.
 */
namespace VelvetDune.Tests;

public class AnimatorTests
{
    private sealed class Gauge : IRig<float>
    {
        public float Value { get; private set; }

        public float Rest => 0;

        public void Apply(in float pose) => Value = pose;
    }

    private static readonly AnimatorController<float> Controller = new(
        new AnimatorLayer<float>("Base",
            new("Rise", Keyframes.From(0f).To(1, 10, Ease.Linear).Loop(2)) { SpeedParameter = "Pace" },
            new("High", Keyframes.From(100f).Once(4)),
            new("Low", Keyframes.From(-100f).Once(1)) { BlendIn = 1 },
            new("Scrubbed", Keyframes.From(0f).To(1, 10, Ease.Linear).Once(1)) { TimeParameter = "Scrub" })
        {
            Transitions =
            [
                new("High", 0) { Trigger = "Jump", When = animator => animator.GetInt("Height") == 2 },
                new("Rise", 0) { From = "High", ExitTime = 1 },
            ],
        },
        new AnimatorLayer<float>("Nudge", new AnimatorState<float>("Add", new(1, (float _, ref float pose) => pose += 8)))
        {
            Weight = 0,
        })
    {
        Parameters = { ["Pace"] = 1, ["Scrub"] = 0, ["Jump"] = 0, ["Height"] = 0 },
    };

    private readonly Gauge _gauge = new();
    private readonly Animator _animator;

    public AnimatorTests() => _animator = new Animator<float>(Controller, _gauge);

    [Fact]
    public void Playing_the_state_that_plays_lets_it_run_on_unless_a_moment_is_named()
    {
        Assert.Equal(2.5f, After(0.5f));
        _animator.Play("Rise");
        Assert.Equal(5, After(0.5f));
        // At 2.5 seconds Rise has played 1.25 times, so the pose wraps to a quarter while the
        // state info keeps counting.
        Assert.Equal(2.5f, After(1.5f));
        Assert.Equal(new AnimatorStateInfo("Rise", 1.25f), _animator.GetCurrentState());

        _animator.Play("Rise", Animator.AnyLayer, 0.75f);
        Assert.Equal(7.5f, After(0));
    }

    [Fact]
    public void A_fade_that_interrupts_another_goes_on_from_the_mix()
    {
        After(0);
        _animator.SetFloat("Pace", 0);
        // The 0.25 is a share of High's four seconds, so the fade takes one second and stands
        // halfway at 50.
        _animator.CrossFade("High", 0.25f);
        Assert.Equal(50, After(0.5f), 3);

        _animator.Play("Low");
        Assert.Equal(50, After(0), 3);
        // The interrupted fade runs on beneath the new one: it has reached 100, and half of 100
        // with half of -100 gives 0. From a frozen 50 it would be -25.
        Assert.Equal(0, After(0.5f), 3);
        Assert.Equal(-100, After(0.5f), 3);
    }

    [Fact]
    public void A_trigger_waits_for_its_condition_and_is_used_once()
    {
        _animator.SetTrigger("Jump");
        Assert.Equal(5, After(1));
        _animator.SetInt("Height", 2);
        Assert.Equal(100, After(3));
        Assert.Equal(100, After(1));
        // High has played its four seconds and exits to Rise. Height is still 2, so a trigger not
        // used up would jump again.
        Assert.Equal(5, After(1));
    }

    [Fact]
    public void A_parameter_scrubs_a_clip_and_a_layer_adds_by_its_weight()
    {
        _animator.Play("Scrubbed");
        _animator.SetFloat("Scrub", 0.3f);
        Assert.Equal(3, After(7), 3);
        _animator.SetLayerWeight(_animator.GetLayerIndex("Nudge"), 0.25f);
        // The clip stays at 3 however much time passes, and the layer adds a quarter of 8.
        Assert.Equal(5, After(7), 3);
    }

    [Fact]
    public void A_misspelt_name_is_an_error()
    {
        Assert.Throws<ArgumentException>(() => _animator.Play("Rsie"));
        Assert.Throws<ArgumentException>(() => _animator.SetTrigger("Jmup"));
    }

    [Theory]
    [InlineData(0.6f, 0, 0, TwoBoneIK.Elbow, 0.6f)]
    [InlineData(0, -0.8f, 0, TwoBoneIK.Knee, 0.8f)]
    [InlineData(0, 3, 0, TwoBoneIK.Elbow, 1)]
    public void A_limb_reaches_as_far_as_it_can_and_bends_towards_the_hint(float x, float y, float z, float fold, float reach)
    {
        var upper = new Node();
        var lower = upper.AddChild(new Node { LocalPosition = new(0, -0.5f, 0) });
        var end = lower.AddChild(new Node { LocalPosition = new(0, -0.5f, 0) });
        var goal = new Vector3(x, y, z);

        TwoBoneIK.Reach(upper, lower, end, goal, hint: new(0, 0, 5), fold);

        Assert.InRange(Vector3.Distance(goal.Normalized * reach, end.Position), 0, 1e-3f);
        // Half the reach and the joint's offset form a right triangle with a bone of 0.5: a reach
        // of 0.6 gives 0.4, and a straight limb gives 0.
        Assert.Equal(MathF.Sqrt(0.25f - reach * reach / 4), lower.Position.Z, 2);
    }

    private float After(float seconds)
    {
        _animator.Evaluate(seconds);
        return _gauge.Value;
    }
}
