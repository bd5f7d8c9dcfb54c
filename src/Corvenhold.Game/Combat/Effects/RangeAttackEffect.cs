/*
 * Launch sets the shot up and enables the object; OnEnable then takes the shooter's target and
 * starts the arrival check. Update moves the shot while that check runs beside it on its own
 * timer. On arrival the shooter works out the blow, and the object is disabled, not destroyed, so
 * Launch can use it again.
 */
namespace Corvenhold.Game;

/// <summary>An arrow or a spell. It homes in on its target and lands its shooter's blow on arrival.</summary>
public sealed class RangeAttackEffect : Component
{
    public const float defaultSpeed = 6;

    private const float SpeedUpPerStep = 1.1f;
    private const float HitDistance = 1.25f;

    public CharacterFSM attackChaFSM = null!;
    public CharacterFSM? targetChaFSM;
    public bool isMoving;
    public float effectSpeed;
    public SceneObject? curTarget;
    public Routine? checkPositionCoroutine;

    private readonly Figure figure = new(Drops.Arrow) { Name = "Projectile" };
    private readonly Particles glow = new(Effects.SpellGlow) { PlaysWhenShown = true };

    public static RangeAttackEffect Create()
    {
        var projectile = new RangeAttackEffect();
        projectile.figure.Add(projectile.glow);
        return projectile.figure.AddComponent(projectile);
    }

    public void Launch(CharacterFSM shooter)
    {
        isMoving = true;
        attackChaFSM = shooter;
        targetChaFSM = shooter.curEnemyFSM;
        Position = shooter.Position;

        var isArrow = shooter.myParams.myCharacterCsvData.classType == CharacterCsvData.ClassType.Archer;
        figure.Model = isArrow ? Drops.Arrow : Drops.Spell;
        figure.Yaw = shooter.Object.Yaw;
        glow.SetActive(!isArrow);
        // Comes last, because OnEnable reads isMoving and the shooter.
        Object.SetActive(true);
    }

    public void DisableRangeEffect() => Object.SetActive(false);

    protected override void OnEnable()
    {
        // Until a launch there is no shooter to take a target from.
        if (!isMoving)
            return;
        effectSpeed = defaultSpeed;
        curTarget = attackChaFSM.curTarget;
        Restart(ref checkPositionCoroutine, CheckPositionCoroutine());
    }

    protected override void Update()
    {
        if (isMoving && curTarget != null)
            MoveToDestination(curTarget.Position);
    }

    protected override void OnDisable() => Object.LocalPosition = Vector3.Zero;

    private void MoveToDestination(Vector3 destination)
    {
        // Grows with each update, not with time: the first move already uses 6.6, the eighth about
        // 12.9.
        effectSpeed *= SpeedUpPerStep;
        Position = Motion.MoveTowards(Position, destination, effectSpeed * Time.Delta);
    }

    private IEnumerator<Wait> CheckPositionCoroutine()
    {
        do
        {
            // Waits in real time, so the pace of the checks does not follow the game's time scale.
            // Even a shot at close range waits for the first one.
            yield return Wait.RealSeconds(0.1f);
            // A shot whose target is gone ends without a blow.
            if (targetChaFSM == null || curTarget == null)
            {
                DisableRangeEffect();
                yield break;
            }
        } while (Vector3.Distance(Position, curTarget.Position) >= HitDistance);

        isMoving = false;
        attackChaFSM.AttackCalculate();
        DisableRangeEffect();
    }
}
