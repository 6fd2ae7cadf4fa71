/*
 * Gathers the commands under one root; the arguments pick which one runs, and its result becomes
 * the exit code.
 */
using System.CommandLine;

namespace Velomir.Dev;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Tools for working on Velomir.")
    {
        RunCommand.Create(),
        GalleryCommand.Create(),
        LevelsCommand.Create(),
        CipherCommand.Create(),
        SoakCommand.Create(),
        BenchCommand.Create(),
        PublishCommand.Create(),
    }.Parse(args).Invoke();
}
