namespace QuorvaDrift.Game.Data;

/// <summary>The tables under check and the per-row reads of each.</summary>
public static partial class DataValidator
{
    private sealed class TableSet
    {
        private readonly Func<string, string?> load;
        private readonly List<string> problems;

        public TableSet(Func<string, string?> load, List<string> problems)
        {
            this.load = load;
            this.problems = problems;
            Model = Load(ModelData.ResourcePath, t => new ModelData(t), "IsUse Name Desc PrefabName MechaPrefabName ZorvanSound ZorvanShowSound SkillSound ChangeSound UpgradeCostType UpgradeCost PlayerIcon RoleIcon MaxLevel SkillLevel LevelSkill LevelSkillIcon LevelSkillDesc RunSpeed Acceleration OppRunSpeed OppAccleration ShapeTime");
            Road = Load(RoadData.ResourcePath, t => new RoadData(t), "Note Type Content");
            GameLevel = Load(GameLevelData.ResourcePath, t => new GameLevelData(t), "Note Content UseTime CircleCount OpponentList GameLevelModel SceneType RoadModelName RoadPointID");
            Level = Load(LevelData.ResourcePath, t => new LevelData(t), "DropItemRewardIdList DropItemRewardIdListCount MissionIdList MissionNumList LittleMonsterPropPercent BigMonsterPropPercent LevelAward1Star LevelAward2Star LevelAward3Star LevelTotalTime MechaCoolTimeReduceValue AheadDis LastDis LevelIcon");
            Mission = Load(MissionData.ResourcePath, t => new MissionData(t), "Desc Icon MissionType ItemType GameDes");
            Groups = Load(ItemGroupData.ResourcePath, t => new ItemGroupData(t), "Note Content");
            Props = Load(PropConfigData.ResourcePath, t => new PropConfigData(t), "AddCoin SkillTime VertigoTime PropRate NPCPropRate IconName");
            Reward = Load(RewardData.ResourcePath, t => new RewardData(t), "Name IconName ItemType");
            WuJing = Load(WuJingConfigData.ResourcePath, t => new WuJingConfigData(t), "InitTime ReduceTime MinTime OpponentList IDList RewardDis RewardJewelCount");
            Scenes = Load(WuJingScenepathData.ResourcePath, t => new WuJingScenepathData(t), "SceneName PathModelName PathId InitTime ReduceTime MinTime");
            Tips = Load(TipsData.ResourcePath, t => new TipsData(t), "Content Proportion");
            CommonGift = Load(CommonGiftAwardData.ResourcePath, t => new CommonGiftAwardData(t), "RewardId RewardCount");
            SignIn = Load(SignInData.ResourcePath, t => new SignInData(t), "RewardId RewardCount Title");
            Turnplate = Load(TurnplateData.ResourcePath, t => new TurnplateData(t), "AwardName ItemType SpriteName AwardCount Probability");
            Achievement = Load(AchievementData.ResourcePath, t => new AchievementData(t), "TitleName IconName Desc CheckType Level TargetNum IsCumulative RewardId RewardCount");
            DailyMission = Load(DailyMissionData.ResourcePath, t => new DailyMissionData(t), "missionName missionDes missionType missionReward missionIcon missonTarget");
            Clearance = Load(ClearanceRedPaperData.ResourcePath, t => new ClearanceRedPaperData(t), "TargetLevel AwardType AwardCount");
            Shop = Load(ShopData.ResourcePath, t => new ShopData(t), "PayJsonType GiftIcon");
            Pay = Load(PayData.ResourcePath, t => new PayData(t), "PayCode Desc BuyBtName PayType");
            Others = new (IData? Table, Action<int> Check)[]
            {
                Row(Load(AboutUsData.ResourcePath, t => new AboutUsData(t), "Content"), (t, id) => t.GetAboutUsItem(id)),
                Row(Load(ActivityData.ResourcePath, t => new ActivityData(t), "Title IconName Desc SceneModuleType"), (t, id) => NotEmpty(t, "SceneModuleType", id)),
                Row(Load(BuySkillData.ResourcePath, t => new BuySkillData(t), "BuyType Cost"), (t, id) => ConvertTool.ParseInt(t.GetCost(id))),
                Row(Load(ComplainData.ResourcePath, t => new ComplainData(t), "Desc Content"), (t, id) => t.GetDesc(id)),
                Row(Load(ConvertCenterData.ResourcePath, t => new ConvertCenterData(t), "TargetItemType ItemType TargetName TargetIcon MaterialName MaterialIcon Description MaterialCount"),
                    (t, id) => { t.GetItemType(id); t.GetFruitItemType(id); t.GetMaterialCount(id); }),
                Row(Load(GamePlayingActivityData.ResourcePath, t => new GamePlayingActivityData(t), "Score AwardType AwardCount"), (t, id) => { t.GetScore(id); t.GetAwardType(id); t.GetAwardCount(id); }),
                Row(Load(GuideTextData.ResourcePath, t => new GuideTextData(t), "IsShow Text Position XScale"), (t, id) => { t.GetIsShow(id); t.GetPosition(id); t.GetXScale(id); }),
                Row(Load(ItemData.ResourcePath, t => new ItemData(t), "EditName PrefableName ItemType"), (t, id) => t.GetPrefableItemType(id)),
                Row(Load(LuckyNumbersData.ResourcePath, t => new LuckyNumbersData(t), "AwardType AwardCount Desc LuckyNumbersType"), (t, id) => { t.GetAwardType(id); t.GetAwardCount(id); }),
                Row(Load(ModelAnimationData.ResourcePath, t => new ModelAnimationData(t), "ModelName AnimationName CallBack FirstFrame LastFrame WrapMode Loop LockRotation LockY LockXZ"),
                    (t, id) => { t.GetFirstFrame(id); t.GetLastFrame(id); t.GetLoop(id); t.GetLockRotation(id); t.GetLockY(id); t.GetLockXZ(id); }),
                Row(Load(PlayerSkillData.ResourcePath, t => new PlayerSkillData(t), "Title Desc IconName TypeName ItemType CostCount CostType"), (t, id) => { t.GetCostCount(id); t.GetCostType(id); }),
                Row(Load(RandomPhoneNumData.ResourcePath, t => new RandomPhoneNumData(t), "PhoneNum"), (t, id) => t.GetPhoneNumber(id)),
                Row(Strength = Load(StrengthData.ResourcePath, t => new StrengthData(t), "Count CostCount TypeName ItemType"), (t, id) => { t.GetCount(id); t.GetCostCount(id); t.GetItemType(id); }),
                Row(Turnplate, (t, id) => { t.GetAwardCount(id); t.GetProbability(id); }),
            };
        }

        public ModelData? Model { get; }

        public StrengthData? Strength { get; }

        public RoadData? Road { get; }

        public GameLevelData? GameLevel { get; }

        public LevelData? Level { get; }

        public MissionData? Mission { get; }

        public ItemGroupData? Groups { get; }

        public PropConfigData? Props { get; }

        public RewardData? Reward { get; }

        public WuJingConfigData? WuJing { get; }

        public WuJingScenepathData? Scenes { get; }

        public TipsData? Tips { get; }

        public CommonGiftAwardData? CommonGift { get; }

        public SignInData? SignIn { get; }

        public TurnplateData? Turnplate { get; }

        public AchievementData? Achievement { get; }

        public DailyMissionData? DailyMission { get; }

        public ClearanceRedPaperData? Clearance { get; }

        public ShopData? Shop { get; }

        public PayData? Pay { get; }

        private (IData? Table, Action<int> Check)[] Others { get; }

        public IEnumerable<(IData? Table, Action<int> Check)> RowChecks()
        {
            yield return Row(Model, (t, id) =>
            {
                t.GetIsUse(id); t.GetUpgradeCost(id); t.GetMaxLevel(id); t.GetSkillLevel(id);
                t.GetRunSpeed(id); t.GetAcceleration(id); t.GetOppRunSpeed(id); t.GetOppAcceleration(id); t.GetShapeTime(id);
            });
            yield return Row(Road, (t, id) => t.GetPointList(id));
            yield return Row(GameLevel, (t, id) => { t.GetUseTime(id); t.GetCircleCount(id); t.GetOpponentList(id); ConvertTool.ParseInt(t.GetRoadPointID(id)); });
            yield return Row(Level, (t, id) =>
            {
                t.GetDropItemRewardIdList(id); t.GetDropItemRewardIdListCount(id); t.GetMissionIdList(id); t.GetMissionNumList(id);
                t.GetLevelTotalTime(id); t.GetMechaCoolTimeReduceValue(id); t.GetAheadDis(id); t.GetLastDis(id);
            });
            yield return Row(Mission, (t, id) => { t.GetMissionType(id); t.GetItemType(id); });
            yield return Row(Groups, (t, id) => t.GetContentList(id));
            yield return Row(Props, (t, id) => { t.GetAddCoin(id); t.GetSkillTime(id); t.GetVertigoTime(id); t.GetPropRate(id); t.GetNPCPropRate(id); });
            yield return Row(Reward, (t, id) => t.GetItemType(id));
            yield return Row(WuJing, (t, id) => { t.GetInitTime(); t.GetReduceTime(); t.GetMinTime(); t.GetOpponentList(); t.GetRewardDis(); t.GetRewardJewelCount(); });
            yield return Row(Scenes, (t, id) => { t.GetPathID(id); t.GetInitTime(id); t.GetReduceTime(id); t.GetMinTime(id); });
            yield return Row(Tips, (t, id) => t.GetProportion(id));
            yield return Row(CommonGift, (t, id) => { t.RewardIds(id); t.GetAwardCount(id); });
            yield return Row(SignIn, (t, id) => t.GetRewardCount(id));
            yield return Row(Achievement, (t, id) => { t.GetCheckType(id); t.GetLevel(id); t.GetTargetNum(id); t.GetIsCumulative(id); t.GetRewardIdArr(id); t.GetRewardCountArr(id); });
            yield return Row(DailyMission, (t, id) => t.GetMissionTarget(id));
            yield return Row(Clearance, (t, id) => { t.GetAwardType(id); t.GetAwardCount(id); });
            yield return Row(Shop, (t, id) => NotEmpty(t, "PayJsonType", id));
            yield return Row(Pay, (t, id) => { t.GetPayCode(id); NotEmpty(t, "PayType", id); });
            foreach (var other in Others)
            {
                yield return other;
            }
        }

        /// <summary>
        /// Turns a resource path into a checked table, or null with a problem recorded. Only
        /// DataFormatException is caught; other exceptions leave the constructor.
        /// </summary>
        private T? Load<T>(string path, Func<string, T> make, string columns) where T : IData
        {
            var text = load(path);
            if (text is null)
            {
                problems.Add(path + ": could not be loaded.");
                return null;
            }

            try
            {
                var table = make(text);
                foreach (var column in columns.Split(' '))
                {
                    // A missing column is recorded without stopping, so one run lists the missing
                    // columns of a table together, and the table is still returned for the row
                    // checks.
                    if (!table.Columns.Contains(column))
                    {
                        problems.Add(path + ": column " + column + " is missing.");
                    }
                }

                return table;
            }
            catch (DataFormatException e)
            {
                problems.Add(e.Message);
                return null;
            }
        }

        /// <summary>
        /// Wraps a typed check as an Action on the row id alone, so tables of different types fit
        /// in one sequence. The null-forgiving mark does not test anything: running the action with
        /// a null table passes null to the check.
        /// </summary>
        private static (IData? Table, Action<int> Check) Row<T>(T? table, Action<T, int> check) where T : IData =>
            (table, id => check(table!, id));

        private static void NotEmpty(IData table, string column, int id)
        {
            // Blanks count as empty, so a cell of spaces fails too.
            if (table.GetProperty(column, id).Trim().Length == 0)
            {
                throw new DataFormatException(table.GetFileName() + " row " + id + " column " + column + ": empty.");
            }
        }
    }

    /// <summary>
    /// Used for id lists kept as text; throws at the first bad entry, with its file, row and
    /// column.
    /// </summary>
    private static int[] ParseInts(string[]? parts, string file, int id, string column)
    {
        // A null list gives an empty array, so a row without ids is no error here and leaves the
        // count comparison to the caller.
        parts ??= Array.Empty<string>();
        var result = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            // TryParse writes straight into the slot; "7", "x" fills the first slot with 7, then
            // throws, so no partly filled array is returned.
            if (!int.TryParse(parts[i], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out result[i]))
            {
                throw new DataFormatException(file + " row " + id + " column " + column + ": \"" + parts[i] + "\" is not an integer.");
            }
        }

        return result;
    }
}
