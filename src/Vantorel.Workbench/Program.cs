using Vantorel.Workbench.Check;
using Vantorel.Workbench.Pack;
using Vantorel.Workbench.Sound;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
RootCommand workbench = new("Vantorel's workbench: what an editor would give us.")
{
    CheckTool.Create(),
    LevelsTool.Create(),
    RunTool.Create(),
    SoundTool.Create(),
    PackTool.Create(),
};
return workbench.Parse(args).Invoke();
