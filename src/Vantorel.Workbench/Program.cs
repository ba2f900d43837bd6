using System.CommandLine;
using Vantorel.Workbench.Pack;
using Vantorel.Workbench.Sound;

RootCommand workbench = new("Vantorel's workbench: what an editor would give us.");
workbench.Add(SoundTool.Create());
workbench.Add(PackTool.Create());
return workbench.Parse(args).Invoke();
