using System.Runtime.CompilerServices;

namespace Velvora.Engine.Loop;

/// <summary>Hands a suspended method to whatever it awaits, which resumes it when due.</summary>
internal static class Resumption
{
    public static void Schedule<TAwaiter>(ref TAwaiter awaiter, FrameTask method)
        where TAwaiter : INotifyCompletion
    {
        if (typeof(TAwaiter) == typeof(Suspension))
        {
            Unsafe.As<TAwaiter, Suspension>(ref awaiter).ResumeWhenDue(method);
        }
        else if (awaiter is FrameTask awaited)
        {
            awaited.ResumeWhenEnded(method);
        }
        else
        {
            awaiter.OnCompleted(method.Resume);
        }
    }
}
