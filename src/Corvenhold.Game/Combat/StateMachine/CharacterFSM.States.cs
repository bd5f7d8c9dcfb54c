/*
 * Drives a character frame by frame. UpdateState runs the handler of the current state: Idle waits
 * for a target and picks Chase or Attack by distance, Chase walks up to an enemy or coin, and
 * Attack strikes on a timer. The target itself comes from the search routine, so each handler must
 * cope with curTarget being null.
 */
namespace Corvenhold.Game;

public sealed partial class CharacterFSM
{
    private const float PickUpDistance = 0.1f;
    private const float SpawnShareOfClip = 0.75f;

    /// <summary>False until the first strike of a life, which does not wait for the attack timer.</summary>
    public bool isFollowAttack;

    private Routine? endOfSpawn;

    private CharacterCsvData Row => myParams.myCharacterCsvData;

    public void ChangeState(State newState) => currentState = newState;

    public void ChangeIdleState()
    {
        // The spawn delay may fire after the character has been killed, and must not revive it.
        if (currentState != State.Dead)
            ChangeState(State.Idle);
    }

    public void UpdateState()
    {
        switch (currentState)
        {
            case State.Idle:
                Idle();
                break;
            case State.Chase:
                Chase();
                break;
            case State.Attack:
                Attack();
                break;
            case State.Dead:
                // Repeated on each frame of death, so that the next life opens with an immediate
                // strike.
                ResetAttackRhythm();
                return;
            case State.Spawn:
                // Starts the delay on the first frame only; later frames find it set. A 2-second
                // clip gives way to Idle after 1.5 seconds.
                endOfSpawn ??= Delay(SpawnShareOfClip * spawnClip!.Length, ChangeIdleState);
                return;
            default:
                return;
        }
        // Runs on through Idle and Chase too, so the time spent walking counts towards the next
        // strike.
        myParams.attackTimer += Time.Delta;
    }

    public float GetDistanceFromTarget() => Vector3.Distance(Position, curTarget!.Position);

    /// <summary>
    /// Turns by a limited step per frame: a speed of 100 over a 0.02 s frame gives 2. Needs a
    /// target, as do the distance and movement methods.
    /// </summary>
    public void TurnToDestination() =>
        Object.Yaw = Motion.TurnTowards(
            Object.Yaw,
            YawTo(curTarget!),
            myParams.myCharacterData.curRotateSpeed * Time.Delta
        );

    public void TurnToDestinationNoDelay(SceneObject curDestination) => Object.Yaw = YawTo(curDestination);

    public void MoveToDestination()
    {
        // Keeps the character's own height, so that a target lying higher or lower does not lift
        // or sink it.
        var goal = curTarget!.Position with { Y = Position.Y };
        Position = Motion.MoveTowards(Position, goal, myParams.calculatedMoveSpeed * Time.Delta);
    }

    private float YawTo(SceneObject other) => Motion.YawOf(other.Position - Position, Object.Yaw);

    private void EnterSpawn(AnimationClip clip)
    {
        // A delay left from an earlier spawn would cut this one short, and clearing the field lets
        // UpdateState start a new one.
        endOfSpawn?.Stop();
        endOfSpawn = null;
        ChangeState(State.Spawn);
        myAnimator.Play(clip.Name);
    }

    private void Idle()
    {
        if (curTarget == null)
            return;
        var distance = GetDistanceFromTarget();
        // With a chase distance of 10 and an attack distance of 2, a target at 12 is ignored, one
        // at 5 is chased and one at 1 is attacked. A coin within 10 is chased however near it is.
        if (distance >= Row.chaseDistance)
            return;

        if (distance > Row.attackDistance || IsAfterCoin)
            StartChasing();
        else if (HasLivingEnemy)
            ChangeState(State.Attack);
        else
            CurEnemyDead();
    }

    private void Chase()
    {
        myAnimator.SetFloat("MoveSpeed", myParams.calculatedMoveSpeed);
        if (curTarget == null)
            return;

        var distance = GetDistanceFromTarget();
        // A coin has to be reached almost exactly, whereas an enemy only has to come within attack
        // range.
        if (IsAfterCoin && distance <= PickUpDistance)
            curTarget.GetComponent<RewardItem>()!.PickItem();
        else if (!IsAfterCoin && distance < myParams.myCharacterData.curAttackDistance)
            ChangeState(State.Attack);
        else
        {
            TurnToDestination();
            MoveToDestination();
        }
    }

    private void Attack()
    {
        if (myParams.IsUnder(HeroSkill.Rage))
            myAnimator.SetFloat("MoveSpeed", 2);
        if (curTarget == null)
            return;

        // With a delay of 1.5 s, the first strike of a life falls at once and the next when the
        // timer has passed 1.5. A dead or distant enemy is dealt with before the timer is looked
        // at.
        if (!HasLivingEnemy)
            CurEnemyDead();
        else if (GetDistanceFromTarget() > Row.reChaseDistance)
            StartChasing();
        else if (!myParams.isDead && (!isFollowAttack || myParams.attackTimer > myParams.calculatedAttackDelay))
            Strike(curTarget);
    }

    // The blow itself lands when the animation reaches its event.
    private void Strike(SceneObject target)
    {
        isFollowAttack = true;
        TurnToDestinationNoDelay(target);
        myAni.ChangeAni(CharacterAni.ATTACK);
        myAni.ChangeAni(CharacterAni.IDLE);
        // The delay is measured from the start of the swing, not from the moment the blow lands.
        myParams.attackTimer = 0;
    }

    private void StartChasing()
    {
        ChangeState(State.Chase);
        myAni.ChangeAni(CharacterAni.CHASE);
    }

    private void StandIdle()
    {
        ChangeState(State.Idle);
        myAni.ChangeAni(CharacterAni.IDLE);
    }

    private void ResetAttackRhythm()
    {
        myParams.attackTimer = 0;
        isFollowAttack = false;
    }
}
