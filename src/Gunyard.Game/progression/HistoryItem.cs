using Gunyard.Engine;
using Gunyard.Engine.UI;

namespace Gunyard.Game.Progression;

/// <summary>One level of the history list.</summary>
public sealed class HistoryItem : Behaviour
{
    public int index;
    public Text lv = null!;
}
