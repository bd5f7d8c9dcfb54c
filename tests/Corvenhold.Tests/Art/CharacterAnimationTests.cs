/*
 * Sets triggers on the animator of a Hero_Squire figure, moves time on with Pilot and checks the
 * events raised and the state reached. The constructor passes each raised event to Journal.
 */
namespace Corvenhold.Tests;

public sealed class CharacterAnimationTests : EngineTest
{
    private readonly Animator animator;

    public CharacterAnimationTests()
    {
        var figure = Scene.Root.Add(new Figure(CharacterModels.Of("Hero_Squire")));
        animator = figure.AddComponent(new Animator(figure));
        animator.EventRaised += Journal.Add;
    }

    [Theory]
    [InlineData("Idle")]
    [InlineData("Run")]
    [InlineData("Damage")]
    [InlineData("Spawn")]
    [InlineData("DanceStart")]
    public void An_attack_lands_promptly_and_one_ordered_meanwhile_follows_it(string state)
    {
        animator.Play(state);
        animator.SetTrigger("AttackTrigger");
        Pilot.Advance(0.1);
        // This second attack is ordered at 0.1, with damage on top. One Strike is due by 0.25, the
        // next by 0.7.
        animator.SetTrigger("AttackTrigger");
        animator.SetTrigger("DamageTrigger");
        Pilot.Advance(0.15);
        Happened("Strike");

        Pilot.Advance(0.45);
        Happened("Strike");
    }

    [Fact]
    public void The_dead_stay_down()
    {
        animator.SetBool("Chase", true);
        animator.SetTrigger("AttackTrigger");
        // Death is triggered before any time passes, so the attack already ordered must not raise
        // its Strike.
        animator.SetTrigger("DeadTrigger");
        Pilot.Advance(3);

        Assert.Equal("Dead", animator.State.Name);
        Happened();
    }
}
