namespace Mobbit.Bench.Benchmarks;

/// <summary>The UI frame with every caption's text changing each frame, so all 50 are laid out again.</summary>
public sealed class UITextFrameBenchmark : UIFrameBenchmark
{
    public override string name => "ui-text";

    public override string description => $"the {WidgetCount}-widget UI frame with all 50 captions given a new text every frame";

    protected override bool changeText => true;
}
