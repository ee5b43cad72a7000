/*
 * Stages the gallery pictures that InterfacePicture matches, one fresh Studio for each, and
 * gathers faults as strings so that one run reports them together for a language and window shape.
 * TextFaults gives at most one fault for a label and leans on IsClipped, IsUnder and the
 * KeyOrMarker pattern. Two narrower tests open a single named picture through Staged, to measure
 * quest wordings and to compare widget bounds on the HUD. The helpers read the current stage
 * through statics, so a picture must be staged before they run.
 */
using System.Text.RegularExpressions;

namespace Velvora.Tests.Content.Interface;

/// <summary>Stages the gallery's screens and popups without drawing them, and reads what they would show.</summary>
public sealed partial class LegibilityTests
{
    private const float LeastPixels = 12;
    private const string DiscountKey = "shop_discount";

    private static readonly Vector2 Portrait = new(540, 960);
    private static readonly Vector2 Landscape = new(1280, 720);

    /// <summary>
    /// The comparison goes by the enum's numeric value, so a language numbered after Portuguese is
    /// not tested.
    /// </summary>
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>().Where(language => language <= Language.Portuguese)];

    public static TheoryData<Language, bool> LanguagesAndShapes
    {
        get
        {
            var cases = new TheoryData<Language, bool>();
            foreach (var language in Enum.GetValues<Language>().Where(language => language <= Language.Portuguese))
            {
                cases.Add(language, false);
                cases.Add(language, true);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(LanguagesAndShapes))]
    public void EveryTextIsWholeAndReadable(Language language, bool isWide)
    {
        List<string> faults = [];
        // Filled across the pictures. What is missing at the end must be exactly the three types
        // listed below, in enum order, so a new popup type without a picture fails here.
        HashSet<PopupType> opened = [];
        var size = isWide ? Landscape : Portrait;
        foreach (var picture in GalleryPicture.All.Where(picture => InterfacePicture().IsMatch(picture.Name)))
        {
            var log = new LogRecorder();
            // The studio and its log last for one picture, which lets a logged error be put down
            // to that picture's name.
            using var studio = new Studio(new GameOptions { Logger = log, Language = language, ScreenSize = size });
            picture.Stage(studio);
            opened.UnionWith(Staging.Popups.ActivePopups.Select(popup => popup.PopupType));
            faults.AddRange(TextFaults(size).Concat(log.Errors).Select(fault => $"{picture.Name}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        // These types have no popup.
        Assert.Equal([PopupType.None, PopupType.MapPopup, PopupType.DailyReward], Enum.GetValues<PopupType>().Except(opened));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryQuestFitsItsSlot(Language language)
    {
        using var studio = Staged("popup-DailyQuestsPopup", language);
        var description = UIController.Instance.Node.FindBelow<DailyQuestSlot>()!.descriptionTexts[0];
        // Each quest is worded for each hotel, but wordings that share a key are measured once.
        var wordings = Staging.Data.QuestsData.quests.SelectMany(quest => Enum.GetValues<HotelId>().Select(quest.DescriptionIn));
        Assert.All(wordings.Select(wording => wording.LocalizationKey).Distinct(), key =>
        {
            description.SetValue(key, [200]);
            Assert.True(description.Text.FittedSize * UiSpace.Scale >= LeastPixels, description.Text.Text);
        });
    }

    [Fact]
    public void NothingOnTheFullestHudOverlaps()
    {
        using var studio = Staged("screen-Hud-everything", Language.German);
        foreach (var size in new[] { Portrait, Landscape })
        {
            Display.Current.Size = size;
            studio.Frames(10);
            // Widgets are the grandchildren of the HUD's node. Each is judged by the bounds of its
            // separate graphics, so another widget may sit in a gap between them.
            var widgets = Staging.Hud.Node.Children.SelectMany(place => place.Children)
                .Where(widget => widget.IsActiveInScene)
                .Select(widget => (widget.Name, Parts: widget.FindAllBelow<UiGraphic>().ConvertAll(part => part.Rect.ScreenBounds)))
                .ToList();
            // Skipping past the first widget's own index compares each pair once and none with
            // itself: three widgets give 0-1, 0-2 and 1-2.
            var overlaps =
                from first in widgets.Index()
                from second in widgets.Skip(first.Index + 1)
                where first.Item.Parts.Exists(part => second.Parts.Exists(part.Overlaps))
                select $"{first.Item.Name} at {first.Item.Parts[0].Center} and {second.Name} at {second.Parts[0].Center}";
            // Without a lower limit, a HUD that showed no widgets would pass the checks below.
            Assert.InRange(widgets.Count, 24, 40);
            Assert.Empty(overlaps);
            Assert.All(widgets.SelectMany(widget => widget.Parts), part => Assert.True(Holds(new(default, size), part)));
        }
    }

    /// <summary>
    /// The caller must dispose the studio. Single throws unless exactly one picture has the name.
    /// </summary>
    private static Studio Staged(string name, Language language)
    {
        var studio = new Studio(new GameOptions { Logger = new LogRecorder(), Language = language, ScreenSize = Portrait });
        GalleryPicture.All.Single(picture => picture.Name == name).Stage(studio);
        return studio;
    }

    /// <summary>
    /// Runs lazily, so the result has to be enumerated while the studio is still staged, as
    /// AddRange does.
    /// </summary>
    private static IEnumerable<string> TextFaults(Vector2 screen)
    {
        // Sizes are held to what they would be in the tall window, so that the rule stays one in both shapes.
        var tallScale = MathF.Min(Portrait.X / UiSpace.ReferenceSize.X, Portrait.Y / UiSpace.ReferenceSize.Y);
        var labels = Stage.Current.Persistent.Root.FindAllBelow<LocalizedText>()
            .Concat(Stage.Current.Active.Root.FindAllBelow<LocalizedText>()).ToList();
        var seals = labels.Where(label => label.key.Name == DiscountKey && label.Node.IsActiveInScene).ToList();
        foreach (var label in labels)
        {
            var (text, rect) = (label.Text.Text, label.Text.Rect);
            // Empty texts, texts without a canvas and signs in the world are spared the checks of
            // size, clipping and seals, but not those of keys and markers.
            var isOnScreen = text.Length > 0 && rect.Canvas is not (null or WorldCanvas);
            // The length of the matrix's X axis brings in the scaling by the node and its parents.
            // A fitted size of 30 at a tall scale of 0.5 and a node scale of 0.75 gives 11.25
            // pixels, which is a fault.
            var pixels = label.Text.FittedSize * tallScale * label.Node.WorldMatrix.X.Length();
            // The first branch that applies wins, so a label with a missing key is not also
            // reported for its size.
            if (label.key.Name is { } key && !MirvexSdk.HasLocalizedMessage(key))
            {
                yield return $"the key {key} has no text";
            }
            else if (KeyOrMarker().IsMatch(text))
            {
                yield return $"\"{text}\" shows a key or a marker";
            }
            else if (isOnScreen && pixels < LeastPixels)
            {
                yield return $"\"{text}\" shrinks to {pixels:0.0} pixels";
            }
            else if (isOnScreen && IsClipped(rect, screen))
            {
                yield return $"\"{text}\" is cut off";
            }
            else if (isOnScreen && label.Node.IsActiveInScene && seals.Find(seal => IsUnder(label, seal)) is { } seal)
            {
                yield return $"\"{text}\" lies under the seal \"{seal.Text.Text}\"";
            }
        }
    }

    /// <summary>A list may hide what is above or below, since it scrolls there; the masks of a split count are meant to cut.</summary>
    private static bool IsClipped(UiRect text, Vector2 screen)
    {
        // Where the nearest mask belongs to a split count, the search starts again above the
        // overlay. With no mask left, the frame is the whole screen.
        var mask = text.Node.FindAbove<UiMask>();
        if (mask?.Node.Parent?.Find<UiFillOverlay>() is { } split)
        {
            mask = split.Node.FindAbove<UiMask>();
        }

        var frame = mask?.Node.Get<UiRect>().ScreenBounds ?? new UiBounds(default, screen);
        var bounds = text.ScreenBounds;
        return text.Node.FindAbove<UiScroll>() is null ? !Holds(frame, bounds) : bounds.Min.X < frame.Min.X || bounds.Max.X > frame.Max.X;
    }

    /// <summary>A seal is a star that may lie over a picture, but never over the words of its own popup; its corners are left out.</summary>
    private static bool IsUnder(LocalizedText label, LocalizedText seal)
    {
        // Two labels outside popups both find null here, which counts as the same popup, so they
        // are still compared.
        if (label == seal || seal.Node.Parent is not { } star || label.Node.FindAbove<PopupBase>() != star.FindAbove<PopupBase>())
        {
            return false;
        }

        // Trimming 15% from each side leaves the middle 140 of a star 200 wide. The label counts
        // by its ink, not by its whole rectangle.
        var bounds = star.Get<UiRect>().ScreenBounds;
        var corner = bounds.Size * 0.15f;
        return new UiBounds(bounds.Min + corner, bounds.Max - corner).Overlaps(label.Text.InkBounds);
    }

    /// <summary>
    /// Two opposite corners are enough, since both rectangles are aligned to the axes.
    /// </summary>
    private static bool Holds(UiBounds outer, UiBounds inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    [GeneratedRegex("^(popup|screen|card)-(?!debug)")]
    private static partial Regex InterfacePicture();

    /// <summary>
    /// Finds a brace, an underscore between word characters as in "shop_discount", or a backslash
    /// written out before n or N. A real line break does not match.
    /// </summary>
    [GeneratedRegex(@"[{}]|\w_\w|\\[nN]")]
    private static partial Regex KeyOrMarker();
}
