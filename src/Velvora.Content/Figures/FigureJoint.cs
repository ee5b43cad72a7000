namespace Velvora.Content.Figures;

/// <summary>The joints of a figure, as indices into its pose. Limbs hang along -Y, so a negative pitch swings them forward.</summary>
public static class FigureJoint
{
    /// <summary>On the floor between the feet.</summary>
    public const int Root = 0;
    public const int Hips = 1;
    public const int Torso = 2;
    public const int Head = 3;
    public const int Eyes = 4;
    public const int LeftArm = 5;
    public const int LeftForearm = 6;
    public const int RightArm = 7;
    public const int RightForearm = 8;
    public const int LeftThigh = 9;
    public const int LeftShin = 10;
    public const int RightThigh = 11;
    public const int RightShin = 12;

    /// <summary>In the right hand.</summary>
    public const int Tool = 13;

    /// <summary>In the left hand.</summary>
    public const int Luggage = 14;
}
