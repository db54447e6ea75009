/*
 * Wraps a delegate as a content step, so that a test can choose what is built, the name, the dated
 * flag and the inputs without declaring a class.
 */
using Quaverly.SampleContent;

namespace Quaverly.Tests.Assets;

internal sealed class TestStep(Action<ContentOutput> write, string name = "Test", bool isDated = false) : ContentStep
{
    public override string Name => name;

    public override IEnumerable<string> Sources => [];

    public override bool IsDated => isDated;

    public object? Input { get; init; }

    public override object? Inputs(ContentSettings settings) => Input;

    public override void Build(ContentSettings settings, ContentOutput output) => write(output);
}
