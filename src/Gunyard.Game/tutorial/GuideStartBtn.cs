using System.Numerics;
using Constants;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Tutorial;

/// <summary>The last step: press the start button. Shown when the merge announcement closes, or on entering the screen once due.</summary>
public sealed class GuideStartBtn : TapGuide
{
    protected override EventKey trigger => EventKey.GuideStartBtn;
    protected override Vector2 fingerPosition => new(25, -20);

    protected override bool ShowsOnEnable(List<GuideId> done) =>
        (lastId == GuideId.None || done.Contains(lastId)) && !done.Contains(id);
}
