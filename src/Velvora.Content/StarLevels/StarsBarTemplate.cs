namespace Velvora.Content.StarLevels;

/// <summary>The HUD's star bar: the level on a star, and a golden bar with the count.</summary>
internal static class StarsBarTemplate
{
    private const float StarSize = 140;

    public static StarsBar AddTo(Node place)
    {
        var root = place.Area(At.Fill(), "StarsBar");
        var track = root.Shape(Color.White, At.Right(20, 360, 72)).Node.Shape(UiColors.Ink, At.Fill(5)).Node;
        var inside = At.Fill(24, 6, 6, 6);
        var lead = track.Image(Tone.Gold.Bar, inside);
        lead.Color = Color.White.WithAlpha(0.5f);
        var fill = track.Image(Tone.Gold.Bar, inside);

        var words = At.Fill(60, 0, 16, 0);
        var count = track.Row(words, spacing: 8);
        var (current, target) = (Number(count), Number(count));
        target.specialFormat = "/ {0}";
        var completed = track.Caption(LocalizationKeys.ui_level_max, words).Hidden();
        completed.isUpperCase = true;

        var star = root.Image(Icons.Star, At.Left(0, StarSize, StarSize).Moved(0, 4)).Node;
        return root.Add(new StarsBar
        {
            currentText = current,
            targetText = target,
            currentLevelText = star.Caption(default, At.Center(0, -5, 72, 60), TextSize.Large),
            barFill = fill,
            secondaryBarFill = lead,
            defaultRoot = count,
            completedRoot = completed.Node,
            starTemplate = new Template(FlyingStar),
            moneyFlightRoot = star,
        });
    }

    private static LocalizedText Number(Node row)
    {
        var number = row.Caption(default, At.Size(140, 50));
        number.Text.FitsWidth = true;
        return number;
    }

    private static Node FlyingStar() => UiBasics.Widget("Star", At.Size(48)).Add(new UiImage { Sprite = Icons.Star }).Node;
}
