using Furrow.Dev;
using Furrow.Dev.Bench;

// A probe may be timing its own start, so it must not wait for the command-line parser.
return args is [Probes.Argument, var probe] ? Probes.Run(probe) : Commands.Run(args);
