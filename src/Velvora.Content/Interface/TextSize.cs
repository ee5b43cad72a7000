namespace Velvora.Content.Interface;

/// <summary>The font sizes of the interface, in canvas units.</summary>
public static class TextSize
{
    public const float Small = 34;
    public const float Body = 44;
    public const float Large = 54;
    public const float Title = 68;
    public const float Huge = 104;
}
