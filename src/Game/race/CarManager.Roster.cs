/*
 * Builds the field of cars for a race. SetUpRoster reads the chosen character and mode, settles
 * the opponent ids and calls InitCarModel, which sets up the player first and then the opponents.
 * Each car gets a driver model from SpawnDriver and its robot model and animation from
 * FinishDriver. Cars enter carMoveList and propConList together, and the player has to come first,
 * since other code takes index 0 as his.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race;

public sealed partial class CarManager
{
    /// <summary>
    /// In a test the ids, mode and distances already in the fields are used as they are. The
    /// endless mode loads no level, so curLevel and the two rubber band distances also keep their
    /// values.
    /// </summary>
    private void SetUpRoster()
    {
        if (!isTest)
        {
            var data = RaceServices.Current.RequireData();
            playerCarID = data.GetSelectedModel();
            if (!data.IsWuJinGameMode())
            {
                curLevel = data.GetSelectedLevel();
                // Enum.Parse is case-sensitive here and throws on a name the enum lacks, so a
                // misspelt mode in the level data stops the setup.
                gameLevelModel = Enum.Parse<GameLevelModel>(data.GetGameLevelModel(curLevel).Trim());
                opponnetCarIDList = data.GetOpponentList(curLevel);
                aheadSpeedDownDis = data.GetAheadDis(curLevel);
                lastSpeedUpDis = data.GetLastDis(curLevel);
            }
            else
            {
                gameLevelModel = GameLevelModel.WuJing;
                SetWujinOpponentIDList();
            }
        }

        InitCarModel();
    }

    /// <summary>One driver of every type at the player's level.</summary>
    public void SetWujinOpponentIDList()
    {
        // An id is type times 100 plus level: player 203 has level 3 and gives 103, 203, 303, 403
        // and 503. InitCarModel then skips 203 as the player's own type, leaving four.
        int level = playerCarID % 100;
        opponnetCarIDList = new List<int> { level + 100, level + 200, level + 300, level + 400, level + 500 };
    }

    /// <summary>
    /// Both lists are only added to here, not cleared, so a second call would enter the cars twice.
    /// </summary>
    public void InitCarModel()
    {
        var data = RaceServices.Current.RequireData();
        if (playerCarTrans is not null && playerCarTrans.GameObject.GetComponent<CarMove>() is { } player)
        {
            playerCarTrans.LocalScale = Vector3.One;
            player.isPlayer = true;
            player.carType = CarType.PlayerCar;
            var character = SpawnDriver(playerCarTrans, data.GetPrefabName(playerCarID));
            player.SetDataById(playerCarID);
            player.carTransform = character;
            carMoveList.Add(player);
            propConList.Add(player.GetComponent<CarProps>());
            player.GetComponent<PlayerCarControl>()?.Init();
            FinishDriver(player, character, data.GetMechaPrefabName(playerCarID));
        }

        // All opponent bodies are switched off first and AddOpponent switches on those it uses, so
        // spare ones stay out of the race.
        for (int i = 0; i < opponentCarTrans.Count; i++)
        {
            opponentCarTrans[i].GameObject.SetActive(false);
        }

        int playerType = playerCarID / 100;
        int slot = 0;
        foreach (int id in opponnetCarIDList)
        {
            // Nobody races against his own character type.
            if (id / 100 == playerType)
            {
                continue;
            }

            // Only ids that got past the type check use up a slot, so a skipped one leaves no gap
            // on the grid.
            if (slot >= OpponentStartOffsets.Length || slot >= opponentCarTrans.Count)
            {
                Log.Error($"level {curLevel}: more than {slot} opponents; the rest stay out of the race");
                break;
            }

            // A duel has one rival, placed at index 2 for both body and start offset; the loop
            // ends once he is added.
            int s = gameLevelModel == GameLevelModel.DualMeet ? 2 : slot;
            if (s >= opponentCarTrans.Count)
            {
                break;
            }

            AddOpponent(opponentCarTrans[s], s, id, data);
            if (gameLevelModel == GameLevelModel.DualMeet)
            {
                break;
            }

            slot++;
        }
    }

    private void AddOpponent(Transform body, int s, int id, IRaceData data)
    {
        body.GameObject.SetActive(true);
        body.LocalScale = Vector3.One;
        var car = body.GameObject.GetComponent<CarMove>();
        if (car is null)
        {
            return;
        }

        var character = SpawnDriver(body, data.GetPrefabName(id));
        car.isPlayer = false;
        car.carType = CarType.OpponentCar;
        car.xOffset = OpponentStartOffsets[s];
        car.SetDataById(id);
        car.carTransform = character;
        carMoveList.Add(car);
        propConList.Add(car.GetComponent<CarProps>());
        FinishDriver(car, character, data.GetMechaPrefabName(id));
        body.GameObject.GetComponent<OpponenetCarControl>()?.Init();
    }

    private Transform SpawnDriver(Transform body, string prefabName)
    {
        // The pool is fetched on first use and kept. A model comes from it when it has the
        // template and can supply one, otherwise a new one is instantiated.
        characterPool ??= PoolManager.Get(PoolNames.CharactersPool);
        var character = characterPool.HasTemplate(prefabName)
            ? characterPool.Spawn(prefabName, body) ?? RaceTemplates.Instantiate(prefabName, body).Transform
            : RaceTemplates.Instantiate(prefabName, body).Transform;
        // Set for pooled and new models alike, so both sit on the car in the same way.
        character.LocalPosition = carBackOffset;
        character.LocalRotation = Quaternion.Identity;
        character.LocalScale = carScale;
        return character;
    }

    /// <summary>Robot model, driver animation and the prop control's two models; the robot waits hidden.</summary>
    private void FinishDriver(CarMove car, Transform character, string mechaPrefab)
    {
        var body = car.Transform;
        var robot = RaceTemplates.Instantiate(mechaPrefab, body).Transform;
        robot.LocalPosition = carBackOffset;
        robot.LocalRotation = Quaternion.Identity;
        robot.LocalScale = Vector3.One;
        var anim = character.GameObject.GetComponentInChildren<IDriverAnimator>(true);
        if (anim is not null)
        {
            anim.Init();
            anim.Setting();
            car.animManager = anim;
        }

        car.mechaAnimManager = robot;
        // Both models are handed over before PrepareBlinkMaterials is called.
        if (car.GetComponent<CarProps>() is { } props)
        {
            props.carTrans = character;
            props.shapeShiftTrans = robot;
            props.PrepareBlinkMaterials();
        }

        // The robot shows only mid-race: build its hooks and pose now, so that first change allocates nothing.
        robot.GameObject.GetComponent<MechaAnimatorManager>()?.Init();
        robot.GameObject.GetComponentInChildren<Engine.Animation.Animator>(true)?.Prepare();
        // Hidden last, once its hooks and pose have been built.
        robot.GameObject.SetActive(false);
    }
}
