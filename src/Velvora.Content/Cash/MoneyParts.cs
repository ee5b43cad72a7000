/*
 * Puts a tray into the scene and, as its child, the money stack with a trigger around it. Trays of
 * equal footprint share one mesh through a cache that concurrent callers can use.
 */
using System.Collections.Concurrent;

namespace Velvora.Content.Cash;

/// <summary>The place where a facility piles its money up.</summary>
public static class MoneyParts
{
    private const float Rim = 0.12f;
    private const float TrayHeight = 0.04f;

    private static readonly Color Felt = 0x5E9A6E;
    private static readonly ConcurrentDictionary<Vector2, Mesh> Trays = new();

    /// <summary>A tray centred on the position, for a pile that is 0.72 m wide for each column and 0.44 m deep for each row.</summary>
    public static StackOfMoney Stack(Node parent, Vector3 position, float yaw = 0, int columns = 2, int rows = 3, int height = 8)
    {
        var cell = MoneyModels.Cell;
        var footprint = new Vector2(columns * cell.X, rows * cell.Z);
        var tray = parent.Prop("MoneyTray", Trays.GetOrAdd(footprint, Tray), position, yaw);
        // The pile's origin is the centre of its first cell, not of the tray: with 2 columns and 3
        // rows it lies at x -0.36, z -0.44, and at height 0.04 + 0.08 = 0.12.
        var firstCell = new Vector3((cell.X - footprint.X) / 2, TrayHeight + (cell.Y / 2), (cell.Z - footprint.Y) / 2);
        var pile = tray.Child("MoneyStack", firstCell);
        // Taking firstCell off again centres the trigger on the tray, where it covers the
        // footprint from the tray's base to 2 m up.
        pile.Add(new BoxCollider { IsTrigger = true, Center = -firstCell + Vector3.UnitY, Size = new(footprint.X, 2, footprint.Y) });
        return pile.Add(new StackOfMoney { maxCols = columns, maxRows = rows, maxHeight = height });
    }

    private static Mesh Tray(Vector2 footprint) => new MeshBuilder()
        .Plate(Vector3.Zero, new Vector3(footprint.X + (2 * Rim), TrayHeight - 0.005f, footprint.Y + (2 * Rim)), 0.2f, 0xF1E6C8)
        .RoundedFloor(new Vector3(0, TrayHeight, 0), footprint + new Vector2(Rim / 2), 0.13f, Felt)
        .RoundedFloor(new Vector3(0, TrayHeight + 0.003f, 0), new Vector2(0.9f, 0.52f), 0.07f, Felt.Lighter(0.45f))
        .RoundedFloor(new Vector3(0, TrayHeight + 0.006f, 0), new Vector2(0.8f, 0.42f), 0.04f, Felt)
        .Disc(new Vector3(0, TrayHeight + 0.009f, 0), 0.13f, Felt.Lighter(0.45f))
        .Build();
}
