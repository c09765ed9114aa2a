using System.Collections;
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>
/// The event rules: responders listen on their keys, state checks on every step; asking, stepping on
/// and checking run the rules of the current state, and each rule runs its action. Moves and fades run
/// as sequences with the player's control taken, the map camera visiting the object when the rule asks.
/// </summary>
public sealed partial class MutableObjControl
{
    /// <summary>Seconds of a move, a fade, and the pauses around an action sequence.</summary>
    public const float MoveTime = 0.3f;
    public const float FadeTime = 0.3f;
    public const float Pause = 0.15f;

    /// <summary>Runs the rules asked with the A button in the current state.</summary>
    public void AskEvent() => RunRules(MOEventHandleType.Ask, Array.Empty<object>());

    /// <summary>Runs the rules of stepping on the object in the current state.</summary>
    public void TriggerEvent() => RunRules(MOEventHandleType.Trigger, Array.Empty<object>());

    /// <summary>Runs the state checks of the current state with whether something stands on the object.</summary>
    public void CheckStateEvent(bool pressed) => RunRules(MOEventHandleType.CheckState, new object[] { pressed });

    /// <summary>Moves the object by whole tiles at once in the tile count and over 0.3 s on screen; the end posts the step event with its new tile.</summary>
    public void Move(int dx, int dy, Action? callback)
    {
        tX += dx;
        tY += dy;
        var target = mapMar?.GetMapNodeWorldPos(tX, tY, inLayer) ?? transform.position;
        Tween.Position(transform, target, MoveTime).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (loadData is not null)
            {
                (loadData.x, loadData.y) = (tX, tY);
            }

            EventManager.TriggerEvent(MOEvent.EVERY_STEP, null, tX, tY);
            callback?.Invoke();
        });
    }

    /// <summary>Fades the picture out over 0.3 s, then calls back.</summary>
    public void Disappear(Action? callback) => Fade(0f, callback);

    /// <summary>Fades the picture in over 0.3 s, then calls back.</summary>
    public void Appear(Action? callback) => Fade(1f, callback);

    private void InitRule(MOEventData rule)
    {
        if (rule.handleType == MOEventHandleType.Responser)
        {
            string key = rule.mType;
            Listen(key, (_, e) => Respond(key, e.datas));
            if (rule.actionType == MoHandleType.Lock)
            {
                passwords ??= new Dictionary<string, string>();
                currPWs ??= new Dictionary<string, string>();
                passwords[key] = rule.Field(0);
                currPWs[key] = string.Empty;
            }
        }
        else if (rule.handleType == MOEventHandleType.CheckState)
        {
            Listen(MOEvent.EVERY_STEP, OnEveryStep);
        }

        if (rule.actionType == MoHandleType.PlayEffect)
        {
            TakeEffect(rule);
        }
    }

    private void Listen(string key, EventHandler<InfoEventArgs> handler)
    {
        EventManager.AddEventListener(key, handler);
        listeners.Add((key, handler));
    }

    /// <summary>The effect of the "Effect0" child, playing, sized and turned by the rule's scale and angle.</summary>
    private void TakeEffect(MOEventData rule)
    {
        Transform? holder = transform.Find(EffectChild);
        if (holder is null || holder.childCount == 0)
        {
            Log.Warning($"[Warning] map object {fixedData?.idInArea} has an effect rule but no effect");
            return;
        }

        mEffect = holder.GetChild(0).gameObject.GetComponent<Engine.Rendering.ParticleSystem>();
        if (mEffect is null)
        {
            return;
        }

        mEffect.Play();
        if (float.TryParse(rule.Field(0), NumberStyles.Float, CultureInfo.InvariantCulture, out float scale))
        {
            mEffect.startSizeMin *= scale;
            mEffect.startSizeMax *= scale;
        }

        if (float.TryParse(rule.Field(1), NumberStyles.Float, CultureInfo.InvariantCulture, out float angle))
        {
            holder.rotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, angle * MathF.PI / 180f);
        }
    }

    /// <summary>A posted key: the first responder of that key in the current state runs, with the post's data.</summary>
    private void Respond(string key, object[] datas)
    {
        MOEventData? rule = fixedData?.eventDatas.Find(r => r.handleType == MOEventHandleType.Responser && r.mType == key && r.handleState == currState);
        if (rule is not null)
        {
            RunAction(rule, datas);
        }
    }

    /// <summary>A step ended somewhere: pressed when it ended on this object, else when something else stands on it.</summary>
    private void OnEveryStep(object? sender, InfoEventArgs e)
    {
        if (e.datas.Length >= 2 && e.datas[0] is int x && e.datas[1] is int y && x == tX && y == tY)
        {
            CheckStateEvent(true);
            return;
        }

        CheckStateEvent(mapMar?.CheckPressure(this) == true);
    }

    /// <summary>Every rule of the kind in the state at the start runs, even when an earlier one changed the state.</summary>
    private void RunRules(MOEventHandleType kind, object[] datas)
    {
        if (fixedData is not { } data)
        {
            return;
        }

        int state = currState;
        foreach (MOEventData rule in data.eventDatas.ToList())
        {
            if (rule.handleType == kind && rule.handleState == state)
            {
                RunAction(rule, datas);
            }
        }
    }

    private void RunAction(MOEventData rule, object[] datas)
    {
        switch (rule.actionType)
        {
            case MoHandleType.SelImg:
                ShowSprite(rule.handleData);
                currState = rule.toState;
                PostIfTrigger(rule);
                break;
            case MoHandleType.Move:
                int.TryParse(rule.Field(0), NumberStyles.Integer, CultureInfo.InvariantCulture, out int dx);
                int.TryParse(rule.Field(1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int dy);
                StartRoutine(Sequence(rule, done => Move(dx, dy, done), null));
                break;
            case MoHandleType.Password:
                currState = rule.toState;
                PostIfTrigger(rule, rule.handleData);
                break;
            case MoHandleType.Lock:
                TypeSymbol(rule, datas.Length > 0 ? datas[0]?.ToString() : null);
                break;
            case MoHandleType.Disappear:
                StartRoutine(Sequence(rule, Disappear, () => bTrigger = true));
                break;
            case MoHandleType.ActMission:
                HandMission(rule);
                break;
            case MoHandleType.PlayEffect:
                if (Flag(datas) is bool stop && mEffect is not null)
                {
                    if (stop)
                    {
                        mEffect.Stop();
                    }
                    else
                    {
                        mEffect.Play();
                    }
                }

                break;
            case MoHandleType.Pressure:
                Press(rule, datas);
                break;
            case MoHandleType.Appear:
                StartRoutine(Sequence(rule, Appear, () => bTrigger = false));
                break;
        }
    }

    private static void PostIfTrigger(MOEventData rule, params object[] datas)
    {
        if (rule.handleType == MOEventHandleType.Trigger)
        {
            EventManager.TriggerEvent(rule.mType, rule.mType, datas);
        }
    }

    /// <summary>
    /// A lock gets one symbol: a wrong or too long code clears what was typed at once and, a frame later,
    /// posts the wrong key; the whole code posts the right key a frame later and stays typed; a right
    /// beginning waits for more.
    /// </summary>
    private void TypeSymbol(MOEventData rule, string? symbol)
    {
        string key = rule.mType;
        if (passwords is null || currPWs is null || !passwords.TryGetValue(key, out string? password))
        {
            return;
        }

        string typed = currPWs.GetValueOrDefault(key, string.Empty) + (symbol ?? string.Empty);
        bool responder = rule.handleType == MOEventHandleType.Responser;
        if (typed.Length > password.Length || !password.StartsWith(typed, StringComparison.Ordinal))
        {
            currPWs[key] = string.Empty;
            StartRoutine(TimedWait(0f, () => Post(responder, rule.Field(1))));
            return;
        }

        currPWs[key] = typed;
        if (typed.Length == password.Length)
        {
            StartRoutine(TimedWait(0f, () => Post(responder, rule.Field(2))));
        }
    }

    private static void Post(bool responder, string key)
    {
        if (responder)
        {
            EventManager.TriggerEvent(key, key);
        }
    }

    /// <summary>A plate shows its pressed or its plain picture and posts the change; it posts only when its picture changes.</summary>
    private void Press(MOEventData rule, object[] datas)
    {
        if (Flag(datas) is not bool pressed)
        {
            return;
        }

        string wanted = pressed ? rule.handleData : fixedData?.defShow ?? string.Empty;
        if (spriteName == wanted)
        {
            return;
        }

        ShowSprite(wanted);
        EventManager.TriggerEvent(rule.mType, rule.mType, pressed);
    }

    /// <summary>The first data item as a flag (a boolean, or its text in any case); null when it is none.</summary>
    private static bool? Flag(object[] datas) => datas.Length == 0 ? null : datas[0] switch
    {
        bool b => b,
        string s when bool.TryParse(s, out bool parsed) => parsed,
        _ => null,
    };

    /// <summary>
    /// A move, fade-out or fade-in with control taken: the camera visits the object when the rule says so
    /// (waiting for a pan already running), a short pause, the body, the new state, a pause, the camera
    /// back, then the final step and control given back.
    /// </summary>
    private IEnumerator Sequence(MOEventData rule, Action<Action> body, Action? final)
    {
        HoldControl();
        if (rule.showAction && fixedData is { } data)
        {
            MapCameraControl.Instance?.Come(data.defX, data.defY, null);
        }

        yield return WhileCameraMoves();
        yield return TimedWait(Pause, null);
        bool ended = false;
        body(() => ended = true);
        while (!ended)
        {
            yield return null;
        }

        currState = rule.toState;
        yield return TimedWait(Pause, null);
        if (rule.showAction)
        {
            MapCameraControl.Instance?.Back(null);
        }

        yield return WhileCameraMoves();
        final?.Invoke();
        ReleaseControl();
    }

    private static IEnumerator WhileCameraMoves()
    {
        do
        {
            yield return null;
        }
        while (MapCameraControl.Instance is { isMoveing: true });
    }

    /// <summary>A wait of that many seconds (one frame for 0) with control taken, then the callback.</summary>
    private IEnumerator TimedWait(float seconds, Action? then)
    {
        HoldControl();
        if (seconds <= 0f)
        {
            yield return null;
        }
        else
        {
            yield return new WaitForSeconds(seconds);
        }

        ReleaseControl();
        then?.Invoke();
    }

    private void Fade(float to, Action? callback)
    {
        if (mSprite is null)
        {
            callback?.Invoke();
            return;
        }

        Color from = mSprite.color;
        Tween.Color(gameObject, mSprite, new Color(from.r, from.g, from.b, to), FadeTime).OnComplete(() => callback?.Invoke());
    }

    /// <summary>Hands the rule's mission its pass flag directly, while the mission is not finished.</summary>
    private static void HandMission(MOEventData rule)
    {
        if (int.TryParse(rule.Field(0), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
            && Missions.MissionManager.Instance?.GetMission(id) is { state: < Missions.Mission.Finished } mission)
        {
            bool.TryParse(rule.Field(1), out bool pass);
            mission.HandleParam(new Missions.MissionPass { hashId = id, pass = pass });
        }
    }
}
