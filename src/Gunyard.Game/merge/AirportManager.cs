using System.Collections;
using Constants;
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

/// <summary>
/// The board: builds the slots from the save record, places new units and boxes, writes the board back, and
/// drops a free gift box every 90 s (every 30 s while the best unit is below level 5, so a new board fills up
/// without long waits) and waiting airdrops as slots free up.
/// </summary>
public sealed class AirportManager : Behaviour
{
    public const float GiftSeconds = 90f;
    public const float EarlyGiftSeconds = 30f;
    public const int EarlyBelowLevel = 5;
    public const float AirdropSeconds = 0.25f;

    public static AirportManager? Instance { get => HostSlot<AirportManager>.Value; private set => HostSlot<AirportManager>.Value = value; }

    public LayoutBox layoutBox = null!;
    public Prefab boxItem = null!;
    public float elapse;
    public float airdropTime;

    public LayoutBox layoutBoxes => layoutBox;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The board is built once, from the save record, before the player first sees it.</summary>
    protected override void Start() => LoadAirportInfo();

    public void LoadAirportInfo()
    {
        var ids = AppData.Instance.airIds;
        for (int i = 0; i < ids.Count; i++)
        {
            var box = GetAirport(i);
            box.gameObject.SetActive(true);
            box.SetId(ids[i]);
        }
        layoutBox.RefreshLayout();
    }

    /// <summary>Slot <paramref name="index"/>; asked in order, so a missing one is added at the end.</summary>
    public Box GetAirport(int index)
    {
        var boxes = layoutBox.boxes;
        if (index >= boxes.Count) boxes.Add(CreateAirport());
        var box = boxes[index];
        box.name = "Box" + index;
        return box;
    }

    public Box CreateAirport() => boxItem.Instantiate(layoutBox.transform)!.GetComponent<Box>()!;

    /// <summary>A unit of level <paramref name="id"/> into a free slot; with a full board the unit is lost.</summary>
    public bool CreatePlane(int id)
    {
        layoutBox.GetEmptyBox()?.SetId(id);
        OutTime1();
        return true;
    }

    public void CreateGiftBox()
    {
        var box = layoutBox.GetEmptyBox();
        if (box == null) return;
        box.SetId(Box.GiftBox);
        SaveAirInfo();
    }

    /// <summary>One waiting airdrop lands, if a slot is free; otherwise it keeps waiting.</summary>
    public void CreateAirdrop()
    {
        var box = layoutBox.GetEmptyBox();
        if (box == null) return;
        box.SetAirdropId(0);
        AppData.Instance.airdropCount -= 1;
        SaveAirInfo();
    }

    /// <summary>How other features hand the player a unit: it arrives in a crate; with a full board it is lost.</summary>
    public void BuyPlaneGiftBox(int id)
    {
        var box = layoutBox.GetEmptyBox();
        if (box == null) return;
        box.SetBuyPlaneId(id);
        SaveAirInfo();
    }

    /// <summary>The shown slots holding something; null, logged, when there are none.</summary>
    public List<Box>? CanMergePlane()
    {
        var taken = layoutBox.GetNotEmptyBox();
        if (taken == null) Log.Info("空1..");
        return taken;
    }

    /// <summary>Writes the board one frame later, once this frame's moves have settled.</summary>
    public void OutTime1()
    {
        if (isActiveAndEnabled) StartRoutine(OutTime2());
        else SaveAirInfo();
    }

    IEnumerator OutTime2()
    {
        yield return null;
        SaveAirInfo();
    }

    /// <summary>Rewrites the board list of the save record from every slot, shown or not.</summary>
    public void SaveAirInfo()
    {
        var ids = AppData.Instance.airIds;
        ids.Clear();
        foreach (var box in layoutBox.boxes) ids.Add(box.GetId());
        AppData.Instance.RequestSave();
        MainLayer.instance?.OnRefresh();
    }

    protected override void Update()
    {
        var data = AppData.Instance;
        airdropTime += Time.deltaTime;
        if (data.airdropCount > 0 && airdropTime > AirdropSeconds)
        {
            airdropTime = 0;
            CreateAirdrop();
        }
        elapse += Time.deltaTime;
        float interval = data.curMaxTankLevel < EarlyBelowLevel ? EarlyGiftSeconds : GiftSeconds;
        if (elapse > interval && data.completeGuids.Contains(GuideId.SynthesisTank))
        {
            elapse = 0;
            CreateGiftBox();
        }
    }
}
