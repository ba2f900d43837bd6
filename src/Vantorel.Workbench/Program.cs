/*
 * Builds the root command from the tools' own commands, lets it parse the arguments and returns
 * the invoked command's result as the exit code.
 */
using Vantorel.Workbench.Bench;
using Vantorel.Workbench.Check;
using Vantorel.Workbench.Mash;
using Vantorel.Workbench.Monkeys;
using Vantorel.Workbench.Pack;
using Vantorel.Workbench.Pictures;
using Vantorel.Workbench.Sound;
using Vantorel.Workbench.Sweeps;

// Set before parsing, so numbers read and print alike whatever the machine's language.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Vantorel.Workbench.Worker.EndWithParent();
RootCommand workbench = new("Vantorel's workbench: what an editor would give us.")
{
    CheckTool.Create(),
    LevelsTool.Create(),
    RunTool.Create(),
    SweepTool.Create(),
    MapTool.Create(),
    SheetTool.Create(),
    MonkeyTool.Create(),
    MashTool.Create(),
    BenchTool.Create(),
    SoundTool.Create(),
    PackTool.Create(),
};
return workbench.Parse(args).Invoke();
