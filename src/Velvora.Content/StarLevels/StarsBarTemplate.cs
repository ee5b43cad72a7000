namespace Velvora.Content.StarLevels;

/// <summary>The HUD's star bar: the level on a star, and a golden bar with the count.</summary>
internal static class StarsBarTemplate
{
    private const float StarSize = 140;
    private const float TrackWidth = 350;
    private const float TrackHeight = 62;

    /// <summary>The fill starts under the star's edge.</summary>
    private const float FillLeft = 24;
    private const float FillRight = 6;

    private static readonly At Words = At.Fill(60, 0, 16, 0);

    public static StarsBar AddTo(Node place)
    {
        var root = place.Area(At.Fill(), "StarsBar");
        var track = root.Shape(Color.White, At.Right(20, TrackWidth + 10, TrackHeight + 10)).Node.Shape(UiColors.Ink, At.Fill(5)).Node;
        var inside = At.Fill(FillLeft, 6, FillRight, 6);
        var lead = track.Image(Tone.Gold.Bar, inside);
        lead.Color = Color.White.WithAlpha(0.5f);
        var fill = track.Image(Tone.Gold.Bar, inside);

        // White letters where the bar is empty and dark ones where it is filled, split at the fill's edge.
        var split = track.Area(inside, "Count");
        var (emptyPart, filledPart) = (Part(split, "Empty", At.Right(-FillRight, TrackWidth, TrackHeight)), Part(split, "Filled", At.Left(-FillLeft, TrackWidth, TrackHeight)));
        var count = emptyPart.Row(Words, spacing: 8);
        var (current, target) = (Number(count), Number(count));
        target.specialFormat = "/ {0}";
        var completed = emptyPart.Caption(LocalizationKeys.ui_level_max, Words).Hidden();
        completed.isUpperCase = true;
        var darkCount = filledPart.Row(Words, spacing: 8);
        var (darkCurrent, darkTarget) = (Dark(Number(darkCount)), Dark(Number(darkCount)));
        var darkCompleted = Dark(filledPart.Caption(default, Words));
        split.Add(new UiFillOverlay
        {
            fill = fill,
            filledPart = filledPart.Parent!.Get<UiRect>(),
            emptyPart = emptyPart.Parent!.Get<UiRect>(),
            texts = [(current.Text, darkCurrent), (target.Text, darkTarget), (completed.Text, darkCompleted)],
            shown = [(count, darkCount), (completed.Node, darkCompleted.Node)],
        });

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

    /// <summary>
    /// A mask within the fill area, and in it a frame as large as the track, held by the mask's edge that stays put, so that the
    /// letters never move with the fill.
    /// </summary>
    private static Node Part(Node split, string name, At frame)
    {
        var mask = split.Area(At.Fill(), name);
        mask.Add(new UiMask());
        return mask.Area(frame, "Frame");
    }

    private static UiText Dark(LocalizedText label)
    {
        (label.Text.Color, label.Text.Outline) = (UiColors.Ink, Color.Clear);
        return label.Text;
    }

    private static LocalizedText Number(Node row)
    {
        var number = row.Caption(default, At.Size(140, 50));
        number.Text.FitsWidth = true;
        return number;
    }

    private static Node FlyingStar() => UiBasics.Widget("Star", At.Size(48)).Add(new UiImage { Sprite = Icons.Star }).Node;
}
