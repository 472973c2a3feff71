using Harnow.Benchmarks;

// Each size is measured in a process of its own, so that its first frames are as cold as a real start's.
if (args is ["frames", var size, .. var floor])
{
    return FrameReport.PrintRows(PixelSize.Parse(size), FloorCost.Parse(floor));
}

if (args is ["floor", var floorSize]) return Floor.Print(PixelSize.Parse(floorSize));

if (args is not ([] or ["frames"] or ["window"]))
{
    Console.Error.WriteLine("Give \"frames\" or \"window\" to measure only that, or nothing to measure both.");
    return 2;
}

if (args is not ["window"]) FrameReport.Print();
if (args is not ["frames"]) WindowReport.Print();
return 0;
