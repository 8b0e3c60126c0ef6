/*
 * Shares a top's state with the room as one JSON property per view id. Other code sets
 * statusCommitFlag, and the check made once a frame turns it into a single commit, however many
 * changes came before. A top that is being created reads the property back through
 * ApplyStatusFromPhoton.
 */
namespace Milvet.Battle;

public sealed partial class Player
{
    bool statusCommitFlag;

    string StatusKey => $"ps_{View.ViewID}";

    public void CommitStatusToPhoton()
    {
        // The owner writes, or the master for a scene view; other devices only read. Before
        // Initialized is set the values may still be defaults.
        if (!Initialized || !(View.IsMine || (View.IsSceneView && App.Rooms.IsMaster)))
            return;
        var status = new Status(this).ToString();
        GameUtils.Log($"Player {View.ViewID}({playerType}) / CommitStatusToPhoton({StatusKey}): {status}");
        App.Rooms.SetRoomProperty(StatusKey, status);
    }

    public void ApplyStatusFromPhoton()
    {
        // No room, no entry or a value that is not a string leaves the top as it was spawned.
        if (App.Rooms.CurrentRoom?.Properties.GetValueOrDefault(StatusKey) is not string status)
            return;
        GameUtils.Log($"Player {View.ViewID}({playerType}) / Apply({StatusKey}): {status}");
        Status.ApplyFromJson(status, this);
    }

    void CommitStatusIfFlagged()
    {
        if (!statusCommitFlag)
            return;
        statusCommitFlag = false;
        CommitStatusToPhoton();
    }

    /// <summary>What a player publishes in the room: its view id, whether it is alive, its type and its hit points.</summary>
    public sealed class Status()
    {
        public int i;
        /// <summary>
        /// True means alive, the reverse of IsOnDead, so it is negated both on writing and on
        /// reading.
        /// </summary>
        public bool a;
        public byte t;
        public float h;

        public Status(Player player) : this() => (i, a, t, h) = (player.View.ViewID, !player.IsOnDead, (byte)player.playerType, player.hp);

        public static void ApplyFromJson(string json, Player player)
        {
            var status = Json.Read<Status>(json)!;
            (player.View.ViewID, player.IsOnDead) = (status.i, !status.a);
            (player.playerType, player.hp) = ((GameDefine.PlayerType)status.t, status.h);
        }

        public override string ToString() => Json.Write(this);
    }
}
