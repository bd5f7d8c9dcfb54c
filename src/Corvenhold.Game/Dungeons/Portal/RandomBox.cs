namespace Corvenhold.Game;

/// <summary>One of the boxes that fall past the portal, to be caught with a tap.</summary>
public sealed class RandomBox : Component
{
    private const float MissedBelow = 5;

    public float OrgYPos = 25;
    public float moveSpeed = 7;

    private readonly Figure figure = new(Drops.FallingBox);
    private readonly Collider hitArea = new(new(2.2f, 2.4f)) { Priority = FieldTaps.FallingBoxPriority };

    public void ParamsReset()
    {
        var place = new Vector3(Rng.Range(-5, 5), Rng.Range(OrgYPos - 7.5f, OrgYPos + 7.5f), Rng.Range(-5, 5));
        moveSpeed = Rng.Percent() switch
        {
            <= 25 => 8,
            <= 70 => 6,
            _ => 4,
        };
        Position = place;
        hitArea.Center = figure.LocalPosition = ShownPlace(place) - place;
    }

    public void CheckRandomBoxResult()
    {
        if (Dungeons.randomBoxSuccessCount + Dungeons.randomBoxFailCount == Dungeons.randomBoxList.Count)
            Dungeons.SettleRandomBox();
    }

    protected override void OnCreate()
    {
        Object.Add(figure).Add(new Particles(Effects.LootShine) { PlaysWhenShown = true }.Placed(0, -0.4f));
        Object.AddComponent(hitArea).Pressed += Catch;
    }

    protected override void Start() => ParamsReset();

    protected override void Update()
    {
        if (!Dungeons.isRandomBoxTime)
            return;
        Position -= Vector3.UnitY * (moveSpeed * Time.Delta / Time.Scale);
        if (Position.Y < MissedBelow)
            Leave(ref Dungeons.randomBoxFailCount);
    }

    // The field is wider and deeper than the view, and ends above its middle. So a box is shown nearer the centre line,
    // in front of the tower, and low enough to be missed at the foot of the screen.
    private static Vector3 ShownPlace(Vector3 place) =>
        new((place.X + 0.5f) * 0.8f, place.Y - 3.5f, place.Z * 0.2f - 4.5f);

    private void Catch()
    {
        Sound.PlayPickUpBySelf();
        ObjectManager.instance.Sparkle(figure.Position);
        Leave(ref Dungeons.randomBoxSuccessCount);
    }

    private void Leave(ref int count)
    {
        ParamsReset();
        Object.SetActive(false);
        count++;
        CheckRandomBoxResult();
    }
}
