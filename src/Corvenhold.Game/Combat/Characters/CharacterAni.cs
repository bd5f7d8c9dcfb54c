/*
 * Maps an action number onto one animator parameter: idling and chasing share a flag that holds,
 * while attack, damage and death each fire a trigger.
 */
namespace Corvenhold.Game;

/// <summary>Turns what a character does into the parameters of its animator.</summary>
public sealed class CharacterAni(Animator animator) : Component
{
    public const int IDLE = 0;
    public const int CHASE = 1;
    public const int ATTACK = 2;
    public const int DAMAGE = 3;
    public const int DEAD = 4;

    public readonly Animator anim = animator;

    public void ChangeAni(int aniNumber)
    {
        switch (aniNumber)
        {
            // CHASE sets the flag and IDLE clears it; the triggers below leave it as it was.
            case IDLE or CHASE:
                anim.SetBool("Chase", aniNumber == CHASE);
                break;
            case ATTACK:
                anim.SetTrigger("AttackTrigger");
                break;
            case DAMAGE:
                anim.SetTrigger("DamageTrigger");
                break;
            case DEAD:
                anim.SetTrigger("DeadTrigger");
                break;
        }
    }
}
