namespace Velvora.Content.Figures;

/// <summary>The people of one trade, each with a look for every uniform, from plain to grand.</summary>
public sealed class Crew(params IReadOnlyList<FigureLook>[] people)
{
    public IReadOnlyList<IReadOnlyList<FigureLook>> People => people;

    /// <summary>
    /// Builds every look of the crew ahead: first all the uniforms of the first person, whom a worker is dressed as when hired,
    /// and then the colleagues'.
    /// </summary>
    public void BuildAhead() => Figure.BuildAhead(people.SelectMany(uniforms => uniforms));

    /// <summary>Colleagues beyond the last person begin again with the first.</summary>
    public Mesh ModelOf(int colleague, int uniform) => FigureBody.MeshOf(people[colleague % people.Length][uniform]);
}
