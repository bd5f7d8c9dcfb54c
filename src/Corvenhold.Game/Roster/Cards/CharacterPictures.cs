namespace Corvenhold.Game;

/// <summary>How a hero or pet is pictured on cards and pages.</summary>
public static class CharacterPictures
{
    /// <summary>Leaves the image as it was, and returns false, when the character has no portrait.</summary>
    public static bool ShowPortrait(this Image image, string uniqueId)
    {
        var portrait = Sprites.Load("CharacterSprites/" + uniqueId);
        if (portrait.IsFallback)
            Log.Error("해당 캐릭터의 스프라이트 이미지가 없음 캐릭터 이름 확인 -> {Id}", uniqueId);
        else
            image.Sprite = portrait;
        return !portrait.IsFallback;
    }

    /// <summary>Lights the stars and colours the frame. A rare level outside 1 to 5 hides the stars.</summary>
    public static void ShowRareLevel(this StarRow stars, int rareLevel, Widget? frame = null)
    {
        var isKnown = rareLevel is >= 1 and <= StarRow.Most;
        stars.SetActive(isKnown);
        frame?.Skin(Skins.Socket(Theme.OfRank(rareLevel)));
        if (isKnown)
            stars.Count = rareLevel;
        else
            Log.Error("캐릭터의 레어레벨이 {RareLevel} 으로, 정상적으로 표현할 수 없음", rareLevel);
    }

    /// <summary>The first few heroes of the table that answer a description, shoulder to shoulder.</summary>
    public static HorizontalStack LineUp(Func<CharacterCsvData, bool> isWanted, int most, float size)
    {
        var lineUp = Row(-0.2f * size);
        foreach (var row in CharacterCsvData.dict.Values.Where(isWanted).Take(most))
            lineUp.Add(Icon(size: size)).ShowPortrait(row.uniqueId);
        return lineUp;
    }

    public static Widget Framed(out Image portrait, out StarRow stars, float starSize) =>
        Layers()
            .With(
                portrait = Picture(Icons.Heroes).Pad(6),
                stars = Stars(starSize).At(Anchor.Bottom, y: starSize * 0.15f)
            );
}
