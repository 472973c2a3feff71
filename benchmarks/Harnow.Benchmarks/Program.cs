using Harnow.Benchmarks;

if (args is not ([] or ["frames"] or ["window"]))
{
    Console.Error.WriteLine("Give \"frames\" or \"window\" to measure only that, or nothing to measure both.");
    return 2;
}

if (args is not ["window"]) FrameReport.Print();
if (args is not ["frames"]) WindowReport.Print();
return 0;
