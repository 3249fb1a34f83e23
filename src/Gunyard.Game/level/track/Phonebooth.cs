using Gunyard.Engine;

namespace Gunyard.Game.Level;

/// <summary>The phone booth of a checkpoint: lit and waiting until the checkpoint is saved, then dimmed with a tick.</summary>
public sealed class Phonebooth : Behaviour
{
    public SceneObject? noPassShow, passShow, _noPassObj, _passObj;

    protected override void OnEnable() => NoPassShow();

    public void NoPassShow() => Show(passed: false);

    public void PassShow() => Show(passed: true);

    void Show(bool passed)
    {
        noPassShow?.SetActive(!passed);
        _noPassObj?.SetActive(!passed);
        passShow?.SetActive(passed);
        _passObj?.SetActive(passed);
    }

    public bool IsPassed => passShow?.activeSelf == true;
}
