/*
 * Builds sheets of figures: guests by wardrobe, player skins, staff, and two figures repeated in
 * each state that needs no trigger. The helpers turn looks into labelled nodes, and Show puts them
 * on a model sheet at one scale. The node's name is what the sheet prints, so the names given here
 * are the labels.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>The looks of guests and staff, and every motion.</summary>
public sealed class FiguresPage : IGalleryPage
{
    /// <summary>
    /// One width for all figures keeps their heights comparable. A cell is 3 wide, so each is
    /// enlarged by 3 / 2.6, about 1.15.
    /// </summary>
    private const float CellUnits = 2.6f;

    /// <summary>
    /// Skin labels drop the first ten characters of the key, the length of "PlayerSkin", so a
    /// shorter key would throw.
    /// </summary>
    public IEnumerable<GalleryPicture> Pictures() =>
    [
        .. GuestContent.Wardrobes.Select(wardrobe => new GalleryPicture(
            $"sheet-figures-guests-{wardrobe.Key}", studio => Show(studio, Numbered("Guest", wardrobe.Value.Looks)))),
        new("sheet-figures-skins", studio => Show(
            studio,
            PlayerLooks.All.Select(skin =>
                Figure.Create(skin.Value, FigureControllers.Worker, $"{skin.Key}"["PlayerSkin".Length..]).Node))),
        new("sheet-figures-receptionists", studio => Show(studio, Numbered("Desk", StaffLooks.Receptionists))),
        new("sheet-figures-cleaners", studio => Show(studio, Everyone(StaffLooks.Cleaners))),
        new("sheet-figures-suppliers", studio => Show(studio, Everyone(SupplierContent.Looks))),
        new("sheet-figures-waiters", studio => Show(studio, Everyone(WaiterContent.Looks))),
        new("sheet-figures-motions", studio => Show(
            studio,
            InEveryState(new Travellers().Looks[2], FigureControllers.Guest)
                .Concat(InEveryState(StaffLooks.Cleaners.People[0][0], FigureControllers.Worker)))),
    ];

    private static IEnumerable<Node> Numbered(string name, IEnumerable<FigureLook> looks) =>
        looks.Select((look, index) => Figure.Create(look, FigureControllers.Worker, $"{name} {index + 1}").Node);

    /// <summary>
    /// Numbers start again for each person: two people with three looks each give Uniform 1, 2, 3,
    /// 1, 2, 3.
    /// </summary>
    private static IEnumerable<Node> Everyone(Crew crew) => crew.People.SelectMany(person => Numbered("Uniform", person));

    /// <summary>
    /// A state is reached by holding the flag it names in While. One that names none gets
    /// "HasBoxes" instead, and states started by a trigger are left out.
    /// </summary>
    private static IEnumerable<Node> InEveryState(FigureLook look, AnimatorController controller) =>
        controller.States.Where(state => state.Trigger is null).Select(state =>
        {
            var figure = Figure.Create(look, controller, state.Name);
            figure.Animator.SetBool(state.While ?? "HasBoxes", true);
            return figure.Node;
        });

    private static void Show(Studio studio, IEnumerable<Node> figures)
    {
        studio.Sheet(figures, CellUnits);
        // The flags were set before the figures joined the scene, and this half second lets the
        // animators act on them.
        studio.Seconds(0.5f);
    }
}
