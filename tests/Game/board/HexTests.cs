/*
 * Checks the cube coordinates of hexes, whose q, r and s add up to 0: conversion from a record,
 * rings around a centre and the hexes between two ends.
 */
using Game.HexBoard;

namespace Game.Tests;

public sealed class HexTests
{
    private static readonly Hex Origin = new(0, 0, 0);

    [Fact]
    public void ACellIsCheckedOnlyWhenItBecomesAHex()
    {
        // The sum is 3, which the record accepts; the conversion to Hex throws.
        var cell = new HexDTO(1, 1, 1, HexType.Normal, 0);

        Assert.Equal("q + r + s must be 0", Assert.Throws<ArgumentException>(() => (Hex)cell).Message);
    }

    [Fact]
    public void ARingListsItsCornersAndThenItsEdges()
    {
        Assert.Equal(
            "(2,0,-2)(2,-2,0)(0,-2,2)(-2,0,2)(-2,2,0)(0,2,-2)(2,-1,-1)(1,-2,1)(-1,-1,2)(-2,1,1)(-1,2,-1)(1,1,-2)",
            string.Concat(Origin.CircleNeighbours(2)));

        var centre = new Hex(3, -5, 2);
        var ring = centre.CircleNeighbours(4);
        // A ring at distance n has 6n hexes, here 6 * 4 = 24, with no corner listed twice.
        Assert.Equal(24, ring.Distinct().Count());
        Assert.All(ring, hex => Assert.Equal(4, Hex.Distance(centre, hex)));
    }

    [Fact]
    public void OnlyAStraightLineHasHexesBetweenItsEnds()
    {
        Assert.Equal([new(2, 0, -2), new(1, 0, -1)], Hex.GetBetweenHexes(new(3, 0, -3), Origin));
        Assert.Empty(Hex.GetBetweenHexes(Origin, Hex.Direction(2)));
        // Neighbours have nothing between them and give an empty result, but ends that share no
        // straight line are an error.
        Assert.Throws<ArgumentException>(() => Hex.GetBetweenHexes(Origin, Hex.Diagonals[0]));
    }
}
