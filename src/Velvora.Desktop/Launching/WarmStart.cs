using System.Runtime;

namespace Velvora.Desktop.Launching;

/// <summary>Shortens a start by giving the other cores what the game is about to need, while the window opens.</summary>
public static class WarmStart
{
    public const string ProfileName = "start.profile";

    public static void Begin(DataFolder folder)
    {
        // The runtime notes which methods a start compiles, and compiles them ahead at the next. A missing or stale note is ignored.
        ProfileOptimization.SetProfileRoot(folder.Root);
        ProfileOptimization.StartProfile(ProfileName);

        // All of these are kept for the whole process. Whatever fails here fails again where the game asks for it.
        Task.Run(() => GameTexts.Table);
        Task.Run(BuiltInConfig.Create);
        Task.Run(() => ContentCatalog.Register(new AssetCatalog()));
        Task.Run(() => HotelDesign.BuiltInIds.Select(HotelDesign.Of).ToList());
    }
}
