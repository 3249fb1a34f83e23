using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The main screen: the merge board and its buttons.</summary>
public sealed class MainLayer : BaseLayer
{
}
