namespace Velvora.Game.Economy.Customization;

/// <summary>What everything of one kind in a hotel wears: the player's choice, or else the star level's.</summary>
public sealed class DesignMaterial
{
    private DesignTexture? chosen;
    private DesignTexture? byLevel;

    public event Action<DesignTexture?>? OnChanged;

    /// <summary>With none, each thing shows its own look.</summary>
    public DesignTexture? MainTexture => chosen ?? byLevel;

    public void Choose(DesignTexture? texture) => Change(ref chosen, texture);

    public void SetForLevel(DesignTexture? texture) => Change(ref byLevel, texture);

    private void Change(ref DesignTexture? layer, DesignTexture? texture)
    {
        var before = MainTexture;
        layer = texture;
        if (MainTexture != before)
        {
            OnChanged?.Invoke(MainTexture);
        }
    }
}
