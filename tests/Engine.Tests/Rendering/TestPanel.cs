/*
 * Gives tests a renderer whose output can be recognised: Make sets the queue, order and layer on a
 * named object, and Draw emits that name, so draw order reads back as texts.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Tests.Rendering;

/// <summary>A screen-space renderer like a UI panel: draws its name as text.</summary>
public sealed class TestPanel : Renderer
{
    public override bool isScreenSpace => true;

    public override void Draw(DrawList list) => list.Add(new DrawText(gameObject.name, default, 10f, Color.white));

    public static TestPanel Make(string name, int queue, int order = 0, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        TestPanel p = go.AddComponent<TestPanel>();
        p.renderQueue = queue;
        p.sortingOrder = order;
        return p;
    }
}
