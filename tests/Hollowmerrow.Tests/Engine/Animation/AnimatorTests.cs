/*
 * Tests the animator on a small goblin built afresh for each test, with idle, walk, attack and
 * damage states on one base layer. The clips report what they do through two lists: shown receives
 * the frame names they draw and events receives their callbacks. Tests change parameters or call
 * Play, advance time with Frame or Run from the base class, then check the current state and the
 * lists. Idle is the starting state, so its first frame is already in shown when a test begins.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;

namespace Hollowmerrow.Tests.Engine.AnimationTests;

public class AnimatorTests : EngineTestBase
{
    private readonly List<string> shown = [];
    private readonly List<string> events = [];
    private readonly Animator animator;
    private readonly SceneObject hitBox;

    public AnimatorTests()
    {
        Runtime.AddSystem(new AnimationSystem());
        (animator, hitBox) = Runtime.Build(() =>
        {
            var obj = new SceneObject("goblin");
            var box = new SceneObject("hit box", obj.Transform);
            box.SetActive(false);
            var a = obj.Add(new Animator());
            var layer = a.AddLayer("Base");
            a.Parameters.Define("Vel", ParameterKind.Float);
            a.Parameters.Define("Hurt", ParameterKind.Trigger);
            layer.AddState("Idle", AnimationClip.Frames("idle", ["i0", "i1", "i2"], 4, shown.Add));
            layer.AddState("Walk", AnimationClip.Frames("walk", ["w0", "w1", "w2", "w3"], 12, shown.Add));
            // Two frames at 10 a second make a clip of 0.2 s: the hit and the box's switch fall at
            // its middle, 0.1 s, and the end callback at 0.2 s.
            var attack = AnimationClip.Frames("attack", ["a0", "a1"], 10, shown.Add, loop: false)
                .Toggle(box, [new Key<bool>(0, false), new Key<bool>(0.1f, true)])
                .On(0.1f, () => events.Add("hit"))
                .OnEnd(() => events.Add("done"));
            layer.AddState("Attack", attack);
            layer.AddState("Damage", AnimationClip.Frames("damage", ["d0"], 12, shown.Add, loop: false));
            layer.AddTransition("Idle", "Walk").When("Vel", ConditionMode.Greater, 0.1f);
            layer.AddTransition("Walk", "Idle").When("Vel", ConditionMode.Less, 0.1f);
            layer.AddTransition("Attack", "Idle").AfterExitTime();
            layer.AddTransition("Damage", "Idle").AfterExitTime();
            // Can interrupt whichever state is current, so Damage needs no transition from Walk or
            // Idle of its own.
            layer.AddAnyStateTransition("Damage").WhenTrue("Hurt");
            return (a, box);
        });
    }

    [Fact]
    public void FramesAdvanceAtTheClipRate()
    {
        Assert.Equal(["i0"], shown);
        Run(0.9f);
        // At 4 frames a second the changes come at 0.25, 0.5 and 0.75 s, the last wrapping round
        // to i0. A frame is listed when it changes, not on each update.
        Assert.Equal(["i0", "i1", "i2", "i0"], shown);
    }

    [Fact]
    public void ParametersAndTriggersMoveBetweenStates()
    {
        animator.SetFloat("Vel", 2);
        Frame();
        Assert.True(animator.IsInState("Walk"));
        animator.SetTrigger("Hurt");
        Frame();
        Assert.True(animator.IsInState("Damage"));
        // Taking the transition uses up the trigger; left set, it would send the goblin back into
        // Damage.
        Assert.False(animator.GetBool("Hurt"));
        Run(0.2f);
        Assert.False(animator.IsInState("Damage"));
    }

    [Theory]
    [InlineData(1f / 30)]
    [InlineData(1f / 240)]
    [InlineData(0.25f)]
    public void EventsFireOnceAndClipsSwitchChildObjects(float frame)
    {
        animator.Play("Attack");
        Frame(frame);
        Run(0.5f, frame);
        Assert.Equal(["hit", "done"], events);
        Assert.True(animator.IsInState("Idle"));
        // The box stays on after the attack, because the clip's last key is true and the idle clip
        // does not touch it.
        Assert.True(hitBox.ActiveSelf);
    }

    [Fact]
    public void AMissingStateIsALoggedErrorAndNothingChanges()
    {
        animator.Play("Dance");
        Assert.True(animator.IsInState("Idle"));
        Assert.Single(Errors);
        Assert.Contains("Dance", Errors[0]);
    }

    [Fact]
    public void SwitchingTheObjectOffAndOnStartsItsClipsOver()
    {
        animator.SetFloat("Vel", 2);
        Run(0.3f);
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Assert.True(animator.IsInState("Idle"));
        // Parameters go back to their defaults as well; a Vel still at 2 would lead straight back
        // to Walk.
        Assert.Equal(0f, animator.GetFloat("Vel"));
    }

    [Fact]
    public void AWeightedUpperLayerDrawsOverTheBaseLayer()
    {
        var young = animator.AddLayer("Young", weight: 0);
        young.AddState("YoungIdle", AnimationClip.Frames("young", ["y0"], 4, shown.Add));
        animator.Play("YoungIdle", 1);
        // Drops the frames drawn during setup, so that the check below sees only what is drawn at
        // weight zero.
        shown.Clear();
        Run(0.3f);
        Assert.DoesNotContain("y0", shown);
        animator.SetLayerWeight(1, 1);
        animator.Play("YoungIdle", 1);
        for (var i = 0; i < 20; i++)
        {
            Frame();
            // The last entry is what stays visible, so the upper layer must have the final word
            // even when the idle clip changes frame underneath.
            Assert.Equal("y0", shown[^1]);
        }
    }
}
