/*
 * Flattens an episode's nested lines into steps that refer to each other by index. Read adds the
 * lines in written order, and choices, conditions and gotos first reserve a step that is replaced
 * once its targets are known. Gotos are settled after all lines, and a last pass refuses lines
 * that cannot be reached. The lists fill up during Read, so each episode needs a new instance,
 * while the memories carry over between episodes and depend on reading them in order.
 */
using Pelva.LocalServer.Economy;

namespace Pelva.LocalServer.Stories.Loading;

/// <summary>Lays the nested lines of one episode out as a flat list of steps, and checks how they connect.</summary>
/// <param name="lines">Reads the single lines.</param>
/// <param name="memories">What the story's answers so far remember; this episode's are added.</param>
internal sealed class ScriptReader(LineReader lines, Memories memories)
{
    private readonly List<Step> _steps = [];
    /// <summary>
    /// The first step of each written line. Branch ends are not listed, so one that is cut off by a
    /// goto is no error.
    /// </summary>
    private readonly List<(int Index, Node Node)> _written = [];
    private readonly List<(int Index, Node Id)> _gotos = [];
    private readonly Dictionary<string, int> _ids = [];

    public IReadOnlyList<Step> Read(Node script)
    {
        AddAll(script);
        // Ids further down are known only now. A target at or before the goto's own index is
        // refused, since it would let an episode loop.
        foreach (var (index, id) in _gotos)
        {
            if (!_ids.TryGetValue(id.Text, out var target))
                throw id.Error($"No line of this episode has the id \"{id.Text}\".");
            _steps[index] = target > index ? new Jump(target) : throw id.Error($"\"{id.Text}\" is not further down.");
        }
        CheckReachable();
        return _steps;
    }

    private void AddAll(Node? script)
    {
        foreach (var node in script?.Items ?? [])
            Add(node);
    }

    private void Add(Node node)
    {
        _written.Add((_steps.Count, node));
        if (node.Optional("id") is { } id && !_ids.TryAdd(id.Text, _steps.Count))
            throw id.Error($"The id \"{id.Text}\" is used twice.");

        if (node.Optional("choice") is { } answers)
            AddChoice(node.Allowing("choice", "id"), answers.Items);
        else if (node.Optional("you") is not null)
            AddChoice(node, [node]);
        else if (node.Optional("if") is not null)
            AddCondition(node.Allowing("if", "then", "else", "id"));
        else if (node.Optional("goto") is not null)
            _gotos.Add((Reserve(), node.Allowing("goto")["goto"]));
        else
            _steps.Add(new Speech(lines.ReadSpeech(node)));
    }

    private void AddChoice(Node choice, IReadOnlyList<Node> options)
    {
        var at = Reserve();
        List<Answer> answers = [];
        List<int> branchEnds = [];
        foreach (var option in options)
        {
            var memory = option.Allowing("you", "price", "hearts", "remember", "then", "id").Optional("remember");
            if (memory is not null)
                memories.Remember(memory);
            answers.Add(new Answer(lines.ReadAnswer(option), _steps.Count, memory?.Text));
            AddAll(option.Optional("then"));
            branchEnds.Add(Reserve());
        }
        if (answers.All(answer => answer.Line.Tier != PriceTier.Free))
            throw choice.Error("Every choice needs a free answer.");

        _steps[at] = new Choice(answers);
        branchEnds.ForEach(end => _steps[end] = new Jump(_steps.Count));
    }

    private void AddCondition(Node node)
    {
        var memory = memories.Ask(node["if"]);
        var at = Reserve();
        AddAll(node["then"]);
        var thenEnd = Reserve();
        // With one line in each branch, the test is step 0, then is 1, its end 2 and else 3. Step
        // 0 jumps to 3 unless the memory is there, and step 2 jumps over else to 4.
        _steps[at] = new Jump(_steps.Count, Unless: memory);
        AddAll(node.Optional("else"));
        _steps[thenEnd] = new Jump(_steps.Count);
    }

    /// <summary>Holds the place of a step that can be made only once the steps after it are known.</summary>
    private int Reserve()
    {
        _steps.Add(new Jump(_steps.Count + 1));
        return _steps.Count - 1;
    }

    // One pass is enough, because steps only lead forwards.
    private void CheckReachable()
    {
        HashSet<int> reached = [0];
        // Where is evaluated lazily, so an index added to the set by an earlier step is seen when
        // its turn comes. Calling ToList here would leave only step 0.
        foreach (var index in Enumerable.Range(0, _steps.Count).Where(reached.Contains))
        {
            reached.UnionWith(_steps[index] switch
            {
                Choice choice => choice.Answers.Select(answer => answer.Target),
                Jump { Unless: null } jump => [jump.Target],
                Jump jump => [jump.Target, index + 1],
                _ => [index + 1],
            });
        }
        if (_written.Find(entry => !reached.Contains(entry.Index)).Node is { } lost)
            throw lost.Error($"Nothing leads to {(lost.Optional("id") is { } id ? $"\"{id.Text}\"" : "this line")}.");
    }
}
