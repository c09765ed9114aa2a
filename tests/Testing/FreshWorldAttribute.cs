using System.Reflection;
using Xunit.Sdk;

namespace Mobbit.Testing;

/// <summary>Ends every test of the assembly with <see cref="TestRun.EndTest"/>: the world is reset and stray errors fail the test.</summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class)]
public sealed class FreshWorldAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest) => TestRun.EndTest();
}
