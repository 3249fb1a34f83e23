using System.Numerics;
using Constants;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Tutorial;

/// <summary>The first step: press the quick-buy button. It shows by itself once the step before it is done.</summary>
public sealed class GuideBuyTankBtn : TapGuide
{
    protected override EventKey trigger => EventKey.GuideBuyTankBtn;
    protected override Vector2 fingerPosition => new(57, 0);

    protected override bool ShowsOnEnable(List<GuideId> done) => done.Contains(lastId) && !done.Contains(id);
}
