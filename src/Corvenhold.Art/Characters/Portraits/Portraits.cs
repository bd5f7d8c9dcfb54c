/*
 * Prepares one sprite per character model and finds it by the model's name, which must be unique
 * because ToDictionary throws on a duplicate. When a sprite's delegate runs, Paint measures the
 * turned model and has Snapshot draw it in the rest pose.
 */
using SkiaSharp;

namespace Corvenhold.Art;

/// <summary>A picture of each character, taken of its model, on a clear ground.</summary>
public static class Portraits
{
    private const float Size = 128;
    private const float Yaw = 160;
    private const float Margin = 1.06f;

    private static readonly Dictionary<string, Sprite> ById = CharacterModels.All.ToDictionary(
        model => model.Name,
        model => new Sprite($"CharacterSprites/{model.Name}", Size, Size, canvas => Paint(canvas, model))
    );

    public static Sprite? Find(string uniqueId) => ById.GetValueOrDefault(uniqueId);

    private static void Paint(SKCanvas canvas, Model model)
    {
        var view = Snapshot.View(Yaw);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in model.Mesh.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, view).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        Span<BonePose> pose = stackalloc BonePose[model.Skeleton.Bones.Length];
        pose.Fill(BonePose.Rest);
        // The larger extent sets the width of the square, so the whole model fits, and the extra
        // 6% leaves room for the outline.
        var span = Math.Max(max.X - min.X, max.Y - min.Y) * Margin;
        Snapshot.Paint(canvas, SKRect.Create(Size, Size), model, pose, Yaw, (min + max) / 2, span);
    }
}
