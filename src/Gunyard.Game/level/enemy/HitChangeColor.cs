using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>
/// A hit turns the figure white for <see cref="time1"/> frames. Material 0 is the figure's own look, recorded part
/// by part when a spawned unit has taken its look; material 1 is the flash.
/// </summary>
public sealed class HitChangeColor : Behaviour
{
    public List<MeshRenderer> obj = new();
    public List<Material> materialList = new() { EnemyLooks.Flash, EnemyLooks.Flash };
    public bool change;
    public int colorId;
    public int time1 = 3;
    public int time2;
    public int index;

    readonly List<Material?> own = new();

    protected override void OnEnable()
    {
        index = obj.Count;
        colorId = 0;
    }

    /// <summary>Takes the parts' current materials as the look a flash returns to.</summary>
    public void Record()
    {
        change = false;
        time2 = 0;
        colorId = 0;
        own.Clear();
        foreach (var r in obj) own.Add(r.sharedMaterial);
    }

    public void ChangeBool()
    {
        if (change) return;
        colorId = 0;
        changeColor2();
        change = true;
        time2 = 0;
    }

    protected override void Update()
    {
        if (!change) return;
        colorId = 1;
        changeColor2();
        time2 += 1;
        if (time2 < time1) return;
        colorId = 0;
        changeColor2();
        change = false;
        time2 = 0;
    }

    public void changeColor2()
    {
        for (int i = 0; i < obj.Count; i++)
            obj[i].sharedMaterial = colorId == 0 && i < own.Count ? own[i] : materialList[colorId];
    }
}
