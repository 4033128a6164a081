namespace QuorvaDrift.Game.Race;

public sealed partial class CarManager
{
    /// <summary>Shows the nearest opponent still in the race behind the player when it is between 5 and the tip distance away.</summary>
    public void UpdateOpponentTips()
    {
        var player = playerCarMove;
        if (player is null)
        {
            return;
        }

        CarMove? nearest = null;
        float gap = float.MaxValue;
        for (int i = 1; i < carMoveList.Count; i++)
        {
            var car = carMoveList[i];
            float d = player.moveLen - car.moveLen;
            if (car.moveLen < player.moveLen && d < gap && car.GameObject.ActiveInHierarchy)
            {
                gap = d;
                nearest = car;
            }
        }

        var screens = RaceServices.Current.Screens;
        if (nearest is null || gap <= 5f || gap >= tipsMinDistance)
        {
            screens.HideOpponentTips();
            return;
        }

        float xPercent = (player.xOffset - nearest.xOffset) / nearest.maxXOffset + 0.5f;
        screens.ShowOpponentTips(nearest.carId, xPercent, gap);
    }

    /// <summary>
    /// The rubber band: an opponent far ahead drops to below the player's speed, one far behind rises above it,
    /// the rest drive at their own top speed unless a speed prop is running. A top speed never goes below zero.
    /// The band only ever slows the leaders and hurries the stragglers: while the player is boosted a far-ahead
    /// rival keeps no more than its own top speed, and while the player is stunned a far-behind one keeps no less.
    /// </summary>
    public void UpdateOpponentCarSpeedChange()
    {
        var player = playerCarMove;
        if (player is null)
        {
            return;
        }

        for (int i = 1; i < carMoveList.Count; i++)
        {
            var car = carMoveList[i];
            float d = car.moveLen - player.moveLen;
            if (d > aheadSpeedDownDis)
            {
                car.maxSpeed = MathF.Min(MathF.Max(player.speed - speedUpChangeValue, 0f), car.origMaxSpeed);
            }
            else if (d < -lastSpeedUpDis)
            {
                car.maxSpeed = MathF.Max(player.speed + speedDownChangeValue, car.origMaxSpeed);
            }
            else
            {
                var p = car.propCon;
                if (p is null || !(p.isSpeedUp || p.isMushroom || p.isShapeShift || p.isSpeedAdd))
                {
                    car.maxSpeed = car.origMaxSpeed;
                }
            }
        }
    }

    /// <summary>Up to <paramref name="count"/> cars still in the race ahead of <paramref name="car"/>, nearest first, in a new list.</summary>
    public List<CarMove> GetPreCarList(CarMove car, int count)
    {
        var result = new List<CarMove>(count);
        GetPreCarList(car, count, result);
        return result;
    }

    /// <summary>Fills <paramref name="result"/> (cleared first) with the cars ahead, so a weapon launch allocates no list.</summary>
    public void GetPreCarList(CarMove car, int count, List<CarMove> result)
    {
        result.Clear();
        sortCarList.Clear();
        for (int i = 0; i < carMoveList.Count; i++)
        {
            // Knocked-out cars are off the road and no longer targets.
            if (carMoveList[i] != car && carMoveList[i].GameObject.ActiveInHierarchy)
            {
                sortCarList.Add(carMoveList[i]);
            }
        }

        sortCarList.Sort(ByDistance);
        for (int i = 0; i < sortCarList.Count && result.Count < count; i++)
        {
            if (sortCarList[i].moveLen > car.moveLen)
            {
                result.Add(sortCarList[i]);
            }
        }

        sortCarList.Clear();
    }

    /// <summary>The other car still in the race closest in distance travelled, ahead or behind; the earlier one on a tie.</summary>
    public CarMove? GetNearestCar(CarMove car)
    {
        CarMove? best = null;
        float bestGap = float.MaxValue;
        for (int i = 0; i < carMoveList.Count; i++)
        {
            var other = carMoveList[i];
            if (other == car || !other.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            float gap = MathF.Abs(other.moveLen - car.moveLen);
            if (gap < bestGap)
            {
                bestGap = gap;
                best = other;
            }
        }

        return best;
    }
}
