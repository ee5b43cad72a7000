namespace Velvora.Content.Cash;

/// <summary>The models of money, each about its centre. There are hundreds in a hotel, so they have few triangles.</summary>
public static class MoneyModels
{
    /// <summary>The room that an item takes up in a stack, with the gap to its neighbours.</summary>
    public static readonly Vector3 Cell = new(0.72f, 0.16f, 0.44f);

    private const float Glow = 0.25f;

    private static readonly Vector3 Notes = Cell - new Vector3(0.06f, 0.025f, 0.06f);

    /// <summary>
    /// How far in from the edges of the top the print starts. Looking down as the hotel's cameras do, at least 32° below the
    /// horizon, the eye sees no further under the bundle above than the gap between them over the tangent of that angle: under
    /// 4 cm. So the print of a bundle with another on it never shows.
    /// </summary>
    private const float PrintInset = 0.04f;

    private static readonly Dictionary<Currency, (Mesh Open, Mesh Covered)> Meshes = new()
    {
        [Currency.Dollar] = Bundles(0x4FC93A, 0xB9F29B, 0xFFF6E0),
        [Currency.SpookyDollar] = Bundles(0xFF8A24, 0xFFD08A, 0x5B3388),
        [Currency.Ticket] = Bundles(0x2FA4F5, 0xB4E2FF, 0xFFFFFF),
        [Currency.Token] = Bundles(0xF5588C, 0xFFC2D6, 0xFFC526),
        [Currency.Gem] = Bundles(0xA557F2, 0xDDB0FF, 0xFFFFFF),
    };

    private static readonly (Mesh Open, Mesh Covered) Golden = Bundles(0xFFBE1F, 0xFFF0A8, 0xE8424A);

    /// <summary>The golden notes that all money turns into while a booster raises its value.</summary>
    public static Mesh Premium => Golden.Open;

    /// <summary>The golden notes with a bundle lying on them.</summary>
    public static Mesh PremiumCovered => Golden.Covered;

    public static Mesh Of(Currency currency) => Meshes[currency].Open;

    /// <summary>The bundle of a currency without the print on its top, which a bundle lying on it hides.</summary>
    public static Mesh CoveredOf(Currency currency) => Meshes[currency].Covered;

    private static (Mesh Open, Mesh Covered) Bundles(Color ink, Color print, Color band) =>
        (Bundle(ink, print, band, isCovered: false), Bundle(ink, print, band, isCovered: true));

    private static Mesh Bundle(Color ink, Color print, Color band, bool isCovered) => new MeshBuilder().Glowing(
        bundle =>
        {
            var top = Notes.Y / 2;
            var face = new Vector2(Notes.X, Notes.Z);
            bundle
                .Box(Vector3.Zero, Notes, ink, 0)
                .Box(Vector3.Zero, new Vector3(Notes.X + 0.006f, Notes.Y * 0.3f, Notes.Z + 0.006f), print, 0);
            if (!isCovered)
            {
                bundle
                    .Floor(new Vector3(0, top + 0.002f, 0), face - new Vector2(2 * PrintInset), print)
                    .Floor(new Vector3(0, top + 0.005f, 0), face - new Vector2(0.14f), ink.Darker(0.08f));
            }

            bundle.Box(Vector3.Zero, new Vector3(0.17f, Notes.Y + 0.018f, Notes.Z + 0.018f), band, 0);
            if (!isCovered)
            {
                bundle.MirrorX(half => half.Disc(new Vector3(0.17f, top + 0.008f, 0), 0.055f, print, sides: 6));
            }
        },
        Glow).Build();
}
