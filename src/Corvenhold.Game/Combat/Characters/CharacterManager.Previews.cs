namespace Corvenhold.Game;

public sealed partial class CharacterManager
{
    /// <summary>
    /// Stands a character's template on the stage of a <see cref="PreviewPane"/>, or a copy if the template is on show
    /// elsewhere. Hand it to <see cref="ReturnPreview"/> afterwards.
    /// </summary>
    /// <param name="place">Relative to the stage.</param>
    public SceneObject? BorrowPreview(
        string uniqueId,
        SceneObject stage,
        Vector3 place = default,
        float yaw = 160,
        string state = "Idle"
    )
    {
        if (FindTemplate(uniqueId) is not { } template)
        {
            Log.Warning("There is no model of {Id} to preview", uniqueId);
            return null;
        }

        var row = template.Params().myCharacterCsvData;
        var model = stage.Add(template.ActiveSelf ? CharacterObjects.Create(row) : template);
        model.LocalPosition = row.sizeType == CharacterCsvData.SizeType.big ? place - 0.4f * Vector3.UnitY : place;
        model.Yaw = yaw;
        model.SetActive(true);

        var animator = model.Fsm().myAnimator;
        animator.Play(state);
        animator.Speed = 1 / Time.Scale;
        return model;
    }

    public void ReturnPreview(SceneObject? model)
    {
        if (model == null)
            return;
        if (allCharacterList.Contains(model))
            allCharacterParent.Add(model.Hidden().Placed(0, 0));
        else
            model.Destroy();
    }
}
