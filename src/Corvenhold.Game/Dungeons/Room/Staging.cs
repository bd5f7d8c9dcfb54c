namespace Corvenhold.Game;

/// <summary>
/// Keeps a brawl legible. Fighters walk through one another, so they are drawn nudged apart, in their true order from
/// left to right, and a drop's value gives way to whoever stands in front of it. No rule sees any of this.
/// </summary>
internal sealed class Staging(Dungeon dungeon) : Visual(nameof(Staging))
{
    private const float SideWall = 3.3f;
    private const float FarthestNudge = 1;
    private const float EaseRate = 9;
    private const int Passes = 8;
    private const float ValueHalfWidth = 0.35f;

    private readonly List<Actor> actors = [];
    private double drawnAt;

    protected override void Draw(WorldView view)
    {
        if (!view.Sees(Position, 4))
            return;
        var ease = 1 - MathF.Exp(-EaseRate * (float)(Time.Real - drawnAt));
        drawnAt = Time.Real;

        GatherActors();
        for (var pass = 0; pass < Passes; pass++)
            PushApart();
        foreach (var (figure, _, x) in actors)
        {
            var nudge = Math.Clamp(x - figure.Position.X, -FarthestNudge, FarthestNudge);
            figure.Nudge = Vector3.Lerp(figure.Nudge, new(nudge, 0, 0), ease);
        }
        foreach (var actor in actors)
            FaceOpponent(actor);
        FadeCoveredValues(ease);
    }

    // Enemies leave room for a weapon between them; friends stand shoulder to shoulder.
    private static float GapBetween(Figure left, Figure right) =>
        (HalfWidthOf(left) + HalfWidthOf(right)) * (left.IsMonsterOrBoss() == right.IsMonsterOrBoss() ? 0.95f : 1.4f);

    // A small pet still needs room for its level.
    private static float HalfWidthOf(Figure figure) => Math.Max(figure.Model.ShadowRadius, 0.4f);

    private static void FaceOpponent(Actor actor)
    {
        if (actor.Mind is { currentState: CharacterFSM.State.Attack, curTarget: { } target })
            actor.Figure.ShownYaw = Motion.YawOf(target.DrawnPosition - actor.Figure.DrawnPosition, actor.Figure.Yaw);
    }

    private void GatherActors()
    {
        actors.Clear();
        Gather(dungeon.curDungeonHero);
        Gather(dungeon.curDungeonPet);
        foreach (var monster in dungeon.curDungeonFieldMonsterList)
            Gather(monster);
        actors.Sort(static (a, b) => a.X.CompareTo(b.X));
    }

    private void Gather(SceneObject? character)
    {
        if (character is not Figure { ActiveSelf: true } figure)
            return;
        figure.ShownYaw = null;
        if (figure.Fsm() is { currentState: not CharacterFSM.State.Dead } mind)
            actors.Add(new(figure, mind, figure.Position.X));
    }

    private void PushApart()
    {
        for (var i = 1; i < actors.Count; i++)
        {
            var (left, right) = (actors[i - 1], actors[i]);
            var push = Math.Max(GapBetween(left.Figure, right.Figure) - (right.X - left.X), 0) / 2;
            actors[i - 1] = left with { X = Math.Max(left.X - push, -SideWall) };
            actors[i] = right with { X = Math.Min(right.X + push, SideWall) };
        }
    }

    private void FadeCoveredValues(float ease)
    {
        var drops = dungeon.curDungeonFieldCoinList;
        for (var i = 0; i < drops.Count; i++)
        {
            var value = drops[i].GetComponent<RewardItem>()!.itemTextMesh;
            value.Opacity = float.Lerp(value.Opacity, IsCovered(drops, i) ? 0 : 1, ease);
        }
    }

    // Of several drops in one place, the newest shows its value.
    private bool IsCovered(List<SceneObject> drops, int index)
    {
        var x = drops[index].Position.X;
        foreach (var (figure, _, standsAt) in actors)
            if (Math.Abs(standsAt - x) < HalfWidthOf(figure) + ValueHalfWidth / 2)
                return true;
        for (var later = index + 1; later < drops.Count; later++)
            if (Math.Abs(drops[later].Position.X - x) < 2 * ValueHalfWidth)
                return true;
        return false;
    }

    private readonly record struct Actor(Figure Figure, CharacterFSM Mind, float X);
}
