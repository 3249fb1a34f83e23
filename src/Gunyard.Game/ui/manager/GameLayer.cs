/*
 * A full-screen layer that adds one log call to BaseLayer's show and hide.
 */
using Gunyard.Engine;

namespace Gunyard.Game.UI;

public sealed class GameLayer : BaseLayer
{
    public void ShowDebug() => Log.Info("UIMgr");
}
