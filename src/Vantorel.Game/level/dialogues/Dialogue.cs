/*
 * Holds the nodes of a conversation and resolves the child names in each to nodes, split by who
 * speaks.
 */
namespace Vantorel.Game.Level.Dialogues;

/// <summary>A branching conversation, whose first node is its root.</summary>
public sealed class Dialogue : Config
{
    /// <summary>
    /// Rebuilt only when `Nodes` is assigned; changing the list or a node's name in place would
    /// leave it stale.
    /// </summary>
    readonly Dictionary<string, DialogueNode> m_nodeLookup = [];

    [Authored]
    List<DialogueNode> Nodes
    {
        get;
        set
        {
            field = value;
            m_nodeLookup.Clear();
            // Where two nodes share a name, the later one wins the lookup, though both stay in
            // `Nodes`.
            foreach (DialogueNode node in value)
                m_nodeLookup[node.Name] = node;
        }
    } = [];

    public IEnumerable<DialogueNode> GetAllNodes() => Nodes;

    /// <summary>
    /// Null for a dialogue without nodes.
    /// </summary>
    public DialogueNode? GetRootNode() => Nodes.FirstOrDefault();

    /// <summary>Names that no node has are skipped.</summary>
    public IEnumerable<DialogueNode> GetAllChildren(DialogueNode parent) =>
        parent.GetChildren().Where(m_nodeLookup.ContainsKey).Select(name => m_nodeLookup[name]);

    public IEnumerable<DialogueNode> GetPlayerChildren(DialogueNode current) =>
        GetAllChildren(current).Where(node => node.IsPlayerSpeaking());

    public IEnumerable<DialogueNode> GetAIChildren(DialogueNode current) =>
        GetAllChildren(current).Where(node => !node.IsPlayerSpeaking());
}
