/*
 * Takes still pictures of characters in scenes laid out for them: pages of portraits, line-ups
 * standing on floors, and a grid of animation poses. Run loads the tables and cuts the ids into
 * pages, while LineUp and Poses each start a scene of their own, fill it with figures from Fighter
 * and move time on through the pilot before Shot takes the picture. Portraits need no figures,
 * since DrawPortraits paints sprites straight onto the frame.
 */
namespace Corvenhold.Playtest;

/// <summary>Every character at the size a player sees it, the portraits, and the animations pose by pose.</summary>
internal sealed class CharacterTour : Tour
{
    private const int PortraitColumns = 4;
    private const int PortraitRows = 8;
    private const int FightersAFloor = 8;

    /// <summary>How many floors the camera of a line-up shows.</summary>
    private const int FloorsInView = 4;

    public override bool IsLocalized => false;

    protected override void Run()
    {
        StartScene();
        GameTables.Load();
        string[] playable = [.. CharacterDictionaryCsvData.dict.Values.Select(row => row.chaUniqueId)];

        foreach (var (page, ids) in playable.Chunk(PortraitColumns * PortraitRows).Index())
            Shot(Paged("portraits", page), frame => DrawPortraits(new Painter(frame), ids));
        // A page holds up to 32 ids, cut again into floors of 8, so a last page of 10 stands as a
        // floor of 8 and a floor of 2.
        foreach (var (page, ids) in playable.Chunk(FightersAFloor * FloorsInView).Index())
            LineUp(Paged("heroes-and-pets", page), Scenery.Regions[0], ids.Chunk(FightersAFloor), yaw: 90);
        foreach (var look in Scenery.Regions)
        {
            // The ranges below cut the monsters into floors of 6, 4, 3 and the rest, so a region
            // listing fewer than 13 throws, and one with exactly 13 gets an empty last floor.
            var monsters = RegionMonsterCsv.dict[look.RegionId].Monsters;
            LineUp(
                $"monsters-{RegionCsvData.dict[look.RegionId].regionIndex + 1}",
                look,
                [monsters[..6], monsters[6..10], monsters[10..13], monsters[13..]],
                yaw: -90
            );
        }
        Poses();
    }

    private static void DrawPortraits(Painter painter, string[] ids)
    {
        painter.Fill(Screen.Bounds, Theme.Panel);
        // Cells are square and sized by the width alone, so eight rows fit only a canvas at least
        // twice as high as it is wide.
        var cell = Screen.Bounds.Width / PortraitColumns;
        foreach (var (i, id) in ids.Index())
        {
            // The whole-number division picks the row before the half is added: index 5 lands in
            // column 1, row 1, centred at 1.5 cells both ways.
            var center = new Vector2(i % PortraitColumns + 0.5f, i / PortraitColumns + 0.5f) * cell;
            painter.Draw(Sprites.Load("CharacterSprites/" + id), Rect.Around(center, new(150)));
        }
    }

    private void LineUp(string name, RegionScenery look, IEnumerable<string[]> floors, float yaw)
    {
        var pilot = StartScene(cameraY: -7.1f);
        List<Figure> fighters = [];
        foreach (var (slot, ids) in floors.Index())
        {
            // Floors hang at heights 0, -5, -10 and -15, and what is added to one is placed
            // relative to it.
            var floor = Scene.Root.Add(new SceneObject { LocalPosition = new(0, -5 * slot, 0) });
            floor.Add(new Figure(look.Room(slot)));
            floor.Add(new Figure(look.Floor(null)));
            // Fighters share a width of 6.6 however many there are: eight stand from about -2.89
            // to 2.89, two at -1.65 and 1.65. Neighbours alternate in depth.
            foreach (var (i, id) in ids.Index())
                fighters.Add(
                    floor.Add(
                        Fighter(id, new(((i + 0.5f) / ids.Length - 0.5f) * 6.6f, 0, i % 2 == 0 ? 0.6f : -0.6f), yaw)
                    )
                );
        }
        pilot.Advance(0.1);
        Shot(
            name,
            frame =>
            {
                Scene.Draw(frame);
                // A fighter whose position projects outside the canvas does not stop the picture;
                // it adds a line to the frame's flaws, so that list must exist here.
                frame.Flaws!.AddRange(
                    from fighter in fighters
                    let foot = Scene.Camera!.Projection.ToCanvas(fighter.Position)
                    where !Screen.Bounds.Contains(foot)
                    select $"{fighter.Model.Name} stands off the canvas at {foot}"
                );
            }
        );
    }

    private void Poses()
    {
        (string Id, string State)[] strips =
        [
            ("Hero_Knight", "Attack"),
            ("Hero_Pikeman", "Attack"),
            ("Hero_Hunter", "Attack"),
            ("Hero_Witch", "Attack"),
            ("Monster_GreyWolf", "Attack"),
            ("Hero_Paladin", "Run"),
            ("Monster_MossSlime", "Spawn"),
            ("Monster_Goblin", "Dead"),
            ("Hero_Valkyrie", "DanceStart"),
        ];
        const int Frames = 5;
        var pilot = StartScene();
        List<(Animator Animator, string State, float Seconds)> cues = [];
        foreach (var (row, (id, state)) in strips.Index())
            for (var column = 0; column < Frames; column++)
            {
                var figure = Scene.Root.Add(Fighter(id, new(column * 1.7f - 3.5f, 7 - row * 1.95f, 0), yaw: 90));
                // Samples the middle of each fifth of the clip: one lasting a second is shown at
                // 0.1, 0.3, 0.5, 0.7 and 0.9.
                var seconds = figure.Model.Graph![state].Length * (column + 0.5f) / Frames;
                cues.Add((figure.AddComponent(new Animator(figure)), state, seconds));
            }

        // Each figure starts just early enough to reach its own pose when the picture is taken.
        for (var left = cues.Max(cue => cue.Seconds); left > 0; left -= Time.RealDelta)
        {
            // The time left until the picture counts down from the longest cue. If that is 0.9,
            // its figure starts in the first pass, while one due at 0.5 waits until 0.5 or less is
            // left.
            foreach (var (animator, state, _) in cues.Where(cue => cue.Seconds >= left))
            {
                animator.SetBool("Chase", state == "Run");
                animator.Play(state);
            }
            // Uses the same test as the loop above, before the time left changes, so a started cue
            // is not played again from its beginning in the next pass.
            cues.RemoveAll(cue => cue.Seconds >= left);
            pilot.Step();
        }
        Shot("poses");
    }

    /// <summary>
    /// The position is relative to whatever the figure is added to: a floor in LineUp, the scene's
    /// root in Poses.
    /// </summary>
    private static Figure Fighter(string id, Vector3 position, float yaw) =>
        new(CharacterModels.Of(id))
        {
            LocalPosition = position,
            Yaw = yaw,
            FavoursViewer = true,
        };
}
