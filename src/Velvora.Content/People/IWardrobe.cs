namespace Velvora.Content.People;

/// <summary>The guests of one kind of hotel. A theme names the class, as in "guests": "Travellers".</summary>
public interface IWardrobe
{
    IReadOnlyList<FigureLook> Looks { get; }
}
