/*
 * Slices the floor, numbers the resulting pieces and later picks which ones fall. StartSlice
 * queues the planes, and SliceCallback then works as a loop spread over frames, cutting until the
 * queue is empty and only then filling MapPieces and MapGraph. After that WarningPieces chooses
 * and marks pieces, and FallDownPieces drops that same choice, so the two belong in pairs, in this
 * order.
 */
using Milvet.Engine.Slicing;

namespace Milvet.Battle;

/// <summary>Cuts the floor into pieces when a battle starts, then marks and drops them so that the rest stays in one piece.</summary>
public sealed partial class MapManager : Component
{
    const int FramesBetweenCuts = 3;

    public int n = 3, m = 5;
    public SliceableMapPointset slicePointset = null!;

    /// <summary>One point above each piece, row by row.</summary>
    public SceneObject[] piecePointset = [];

    public SceneObject Dangerzone = null!;

    readonly HashSet<SliceableMap> targetPieces = [];
    Queue<Plane> sliceQueue = [];
    int id;

    /// <summary>The pieces that are not marked yet; null until the slicing ends.</summary>
    public List<SliceableMap>? MapPieces { get; private set; }

    public Graph? MapGraph { get; private set; }

    int NextID => ++id;

    public void StartSlice()
    {
        sliceQueue = new(slicePointset.GetSlicePlanes());
        SliceCallback(null);
    }

    /// <summary>
    /// The delay comes before the first cut, the later ones and the final gathering alike. The
    /// result is not read; its arrival is what moves the queue on.
    /// </summary>
    public void SliceCallback(SliceResult? result) => this.AfterFrames(FramesBetweenCuts, () =>
    {
        if (sliceQueue.TryDequeue(out var plane))
        {
            SliceOnce(plane);
            return;
        }
        MapPieces = FindMapPieces();
        MapGraph = Graph.Generate(n, MapPieces.Count);
    });

    public void SliceOnce(Plane plane)
    {
        var pieces = Object.FindInChildren<Sliceable>();
        // Only the last piece carries the callback, so a cut through many pieces starts the next
        // step once.
        foreach (var piece in pieces)
            piece.Slice(plane, NextID, piece == pieces[^1] ? SliceCallback : null);
        GameUtils.Log($"MapManager / SliceOnce() / pieces: {pieces.Count} -> {Object.FindInChildren<Sliceable>().Count}");
    }

    public List<SliceableMap> FindMapPieces()
    {
        List<SliceableMap> pieces = [];
        foreach (var (index, point) in piecePointset.Index())
        {
            if (PieceBelow(point.Position) is not { } piece)
                continue;
            // The id is the point's index, and WarningPieces uses it to address the node in the
            // graph.
            piece.id = index;
            piece.Object.SiblingIndex = int.MaxValue;
            pieces.Add(piece);
        }
        return pieces;
    }

    public void WarningPieces(int count)
    {
        GameUtils.Log($"MapManager / WarningPieces() / Count: {count}");
        // Cleared before the null check, so a call made while the slicing still runs leaves
        // nothing for FallDownPieces to drop.
        targetPieces.Clear();
        if (MapPieces is null || MapGraph is not { } graph)
            return;

        // The spare pieces are worked out anew for each pick, since taking one can make another
        // indispensable: in a 2 by 2 grid any may go first, but once 0 is gone, 3 holds 1 and 2
        // together. The loop ends early when none is spare.
        while (targetPieces.Count < count && MapPieces.FindAll(piece => graph.TestUnlinkable(piece.id)) is { Count: > 0 } spare)
        {
            var piece = spare[App.Random.Range(0, spare.Count)];
            graph.Unlink(piece.id);
            piece.Warning();
            targetPieces.Add(piece);
            MapPieces.Remove(piece);
        }
    }

    public void FallDownPieces()
    {
        GameUtils.Log($"MapManager / FallDownPieces() / Count: {targetPieces.Count}");
        foreach (var piece in targetPieces)
            FallDownPiece(piece);
    }

    public void FallDownPiece(SliceableMap piece)
    {
        GameUtils.Log($"MapManager / FallDownPiece() / target: {piece.Object.Name}");
        piece.FallDown();
    }

    /// <summary>The area leaves its piece, so that it goes on marking the hole.</summary>
    public void AssignDanzerzone(SceneObject area)
    {
        // ItemManager looks for this component when it scatters items, so waves avoid the spot
        // even after the piece is gone.
        area.Add(new Dangerzone());
        area.SetParent(Dangerzone, keepWorldPlacement: true);
    }

    static SliceableMap? PieceBelow(Vector3 point)
    {
        foreach (var hit in App.Physics.RaycastAll(point, -Vector3.UnitY))
        {
            if (hit.Collider.Object.Parent?.Find<SliceableMap>() is { } piece)
                return piece;
        }
        return null;
    }
}
