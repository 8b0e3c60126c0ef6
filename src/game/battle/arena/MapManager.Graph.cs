/*
 * Models the floor as a grid of linked nodes and answers which piece can go without splitting the
 * rest. Generate builds the links; TestUnlinkable removes a node on trial and then puts the links
 * back, while Unlink on its own removes it for good. Nodes are looked up by their place in the
 * list, which equals their id.
 */
namespace Milvet.Battle;

public sealed partial class MapManager
{
    /// <summary>Which pieces of the floor lie next to each other.</summary>
    public sealed class Graph
    {
        public readonly List<Node> nodes = [];

        /// <summary>A grid of <paramref name="n"/> columns, filled row by row.</summary>
        public static Graph Generate(int n, int count)
        {
            var graph = new Graph();
            graph.nodes.AddRange(Enumerable.Range(0, count).Select(id => new Node(id)));
            for (var i = 0; i < count; i++)
            {
                // Looking only left and up covers each pair once, as Link writes both directions.
                // With n = 3 and count = 5, node 4 is linked to 3 and 1.
                if (i % n > 0)
                    graph.Link(i, i - 1);
                if (i >= n)
                    graph.Link(i, i - n);
            }
            return graph;
        }

        /// <summary>Whether a node's neighbours could still reach each other without it.</summary>
        public bool TestUnlinkable(int index)
        {
            // In that grid of five, node 1 fails the test: without it 0, 3 and 4 hang together but
            // 2 is cut off. Node 0 passes, as 1 still reaches 3 through 4.
            var neighbors = nodes[index].neighbors.ToArray();
            if (neighbors.Length <= 1)
                return true;

            Backup();
            Unlink(index);
            var reached = Reachable(neighbors[0]);
            Rollback();
            return reached.IsSupersetOf(neighbors);
        }

        public void Unlink(int index) => nodes[index].Unlink();

        public void Backup() => nodes.ForEach(node => node.Backup());

        public void Rollback() => nodes.ForEach(node => node.Rollback());

        static HashSet<Node> Reachable(Node start)
        {
            HashSet<Node> visited = [start];
            var frontier = new Queue<Node>(visited);
            while (frontier.TryDequeue(out var node))
            {
                // The call to visited.Add both filters and marks, so a node enters the queue once
                // even where links form a loop.
                foreach (var neighbor in node.neighbors.Where(visited.Add))
                    frontier.Enqueue(neighbor);
            }
            return visited;
        }

        void Link(int first, int second)
        {
            nodes[first].AddNeighbor(nodes[second]);
            nodes[second].AddNeighbor(nodes[first]);
        }

        /// <summary>One piece, by its id.</summary>
        public sealed class Node(int id)
        {
            public readonly int id = id;
            public readonly HashSet<Node> neighbors = [];

            readonly HashSet<Node> backup = [];

            public void AddNeighbor(Node node) => neighbors.Add(node);

            public void Unlink()
            {
                // Only the neighbours forget this node. Its own set stays filled, so the loop does
                // not alter what it walks.
                foreach (var neighbor in neighbors)
                    neighbor.neighbors.Remove(this);
            }

            public void Backup() => Copy(neighbors, backup);

            /// <summary>
            /// Needs a Backup first: before one the stored set is empty, and this would wipe the
            /// links.
            /// </summary>
            public void Rollback() => Copy(backup, neighbors);

            static void Copy(HashSet<Node> from, HashSet<Node> to)
            {
                to.Clear();
                foreach (var node in from)
                    to.Add(node);
            }
        }
    }
}
