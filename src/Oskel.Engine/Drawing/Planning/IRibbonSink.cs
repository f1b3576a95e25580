/*
 * Receives a ribbon's stretches one by one, either to write them as quads or to merge those that
 * coincide.
 */
namespace Oskel.Engine;

internal interface IRibbonSink
{
    void AddStretch(in RibbonJoint from, in RibbonJoint to);
}
