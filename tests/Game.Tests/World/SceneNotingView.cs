/*
 * Stands in for a battle view by implementing IBattleView at run time, so tests can read
 * afterwards which scenes were entered. Each interface call lands in Invoke, which forwards it to
 * the view given to Around.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;
using Mobbit.Battle;

namespace Mobbit.Game.Tests.World;

/// <summary>A battle view that passes every call to another and notes the fight scene each battle is entered in.</summary>
public class SceneNotingView : DispatchProxy
{
    private IBattleView? inner;

    public List<FightSceneType> scenes { get; } = new();

    public static SceneNotingView Around(IBattleView view)
    {
        // The created object is both an IBattleView and a SceneNotingView, hence the cast through
        // object.
        IBattleView proxy = Create<IBattleView, SceneNotingView>();
        var noting = (SceneNotingView)(object)proxy;
        noting.inner = view;
        return noting;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod!.Name == nameof(IBattleView.EnterFighting))
        {
            scenes.Add((FightSceneType)args![0]!);
        }

        try
        {
            return targetMethod.Invoke(inner, args);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Rethrows the view's own exception with its stack trace, without reflection's
            // wrapper.
            ExceptionDispatchInfo.Throw(e.InnerException);
            throw;
        }
    }
}
