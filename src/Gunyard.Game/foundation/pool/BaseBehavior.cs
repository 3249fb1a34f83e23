using Gunyard.Engine;

namespace Tessel.Comp;

/// <summary>
/// Two-phase initialisation: phase one at creation, phase two at start, each at most once and whichever
/// comes first (creation, start or an explicit <see cref="DoInit"/>). <see cref="OnUpdate"/> runs only after both.
/// </summary>
public abstract class BaseBehavior : AbstractBehavior
{
    protected InitState m_initState = InitState.NothingInited;
    public Transform m_transform = null!;

    protected override void Awake()
    {
        m_transform = transform;
        DoInit(InitState.FirstInited);
    }

    protected override void Start() => DoInit(InitState.SecondInited);

    protected override void Update()
    {
        if (m_initState == InitState.SecondInited) OnUpdate();
    }

    public void DoInit(InitState targetState)
    {
        if (m_initState == InitState.NothingInited && targetState > m_initState)
        {
            OnInitFirst();
            m_initState = InitState.FirstInited;
        }
        if (m_initState == InitState.FirstInited && targetState > m_initState)
        {
            OnInitSecond();
            m_initState = InitState.SecondInited;
        }
    }

    protected abstract void OnInitFirst();
    protected abstract void OnInitSecond();
    protected abstract void OnUpdate();
}
