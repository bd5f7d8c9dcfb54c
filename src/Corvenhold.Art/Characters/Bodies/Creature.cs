namespace Corvenhold.Art;

/// <summary>The recipe of a character: a kind of body, and the pieces that make this one different.</summary>
internal abstract record Creature(Rig Rig)
{
    private const float HatHeight = 0.15f;

    public float Size { get; init; } = 1;
    public Gear? Hat { get; init; }
    public Armament? Weapon { get; init; }
    public Gear? Shield { get; init; }
    public Gear? Wing { get; init; }
    public float WingSpan { get; init; } = 0.75f;
    public Gear? Tail { get; init; }

    /// <summary>Anything more, in the body's own space.</summary>
    public Gear? Outfit { get; init; }

    public Model ToModel(string name) =>
        new(name, () => MeshBuilder.Build(Assemble))
        {
            Skeleton = Rig.ToSkeleton(Size),
            Graph = CharacterGraph.For(Rig.Gait, Weapon?.Strike ?? Strike.Lunge),
            Height = (Rig.Height + (Hat is null ? 0 : HatHeight)) * Size,
            ShadowRadius = Rig.ShadowRadius * Size,
        };

    protected abstract void BuildBody(MeshBuilder m);

    /// <summary>Stretches a head and the hat from the unit ball to their place, with the chin a little raised.</summary>
    protected void PutHead(MeshBuilder m, Gear head, Vector3 center, Vector3 radii, int bone = Joint.Head)
    {
        using (m.OnBone(bone))
        using (m.At(center, new(-6, 0, 0), radii))
            (head + Hat)(m);
    }

    private void Assemble(MeshBuilder m)
    {
        using var sized = m.At(Vector3.Zero, scale: new(Size));
        using var trunk = m.OnBone(Joint.Body);
        BuildBody(m);
        Outfit?.Invoke(m);
        m.Limbs(Joint.RightWing, () => m.Put(Wing, Rig.Wing, WingSpan, new(0, 4, 8)));
        using (m.OnBone(Joint.Tail))
            m.Put(Tail, Rig.Tail with { Y = Math.Min(Rig.Tail.Y, Rig.Hip.Y + 0.12f) });

        var leftHand = Rig.Hand with { X = -Rig.Hand.X };
        using (m.OnBone(Joint.LeftArm))
            m.Put(Shield, leftHand + new Vector3(0.04f, 0, 0.04f), rotation: new(-6, -8, 0));
        if (Weapon is { Strike: Strike.Shoot })
            using (m.OnBone(Joint.LeftArm))
                m.Put(Weapon.Shape, leftHand + new Vector3(-0.12f, 0.08f, 0.14f), rotation: new(0, -50, 0));
        else
            using (m.OnBone(Joint.Weapon))
                m.Put(Weapon?.Shape, Rig.Hand, rotation: new(0, 0, Weapon?.Strike == Strike.Swing ? -34 : -19));
    }
}
