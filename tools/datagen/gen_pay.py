"""The pay table, the shop rows and one pay configuration per pay variant (Data/PayVersionData/<name>.json)."""
import json
import os

from tables import DATA, write_table

VARIANTS = ['LiBaoBai', 'LiBaoHei', 'ShenHe', 'ChangWan', 'XiaoMiShenHe', 'XiaoMiTuiGuang', 'GuangDian']

# id, PayType name, Desc, BuyBtName, Title, Content (reward id * count | ...)
OFFERS = [
    (1, 'NewPlayerGift', 'New player gift', 'Get', 'Welcome pack', '1*2000|2*20|6*3'),
    (2, 'MultiCoin', 'Double coins forever', 'Buy', 'Double coins', '4*1'),
    (3, 'RewardsGift3Stars', 'Three-star gift', 'Buy', 'Three-star gift', '1*3000|5*3'),
    (4, 'RewardsGift4Stars', 'Four-star gift', 'Buy', 'Four-star gift', '1*4000|2*30'),
    (5, 'PowerGift', 'Strength gift', 'Buy', 'Strength pack', '3*20'),
    (6, 'CoinGift', 'Coin gift', 'Buy', 'Coin pack', '1*10000'),
    (7, 'Jewel20Gift', 'Twenty jewels', 'Buy', 'Jewel pouch', '2*20'),
    (8, 'JewelGift', 'Jewel gift', 'Buy', 'Jewel pack', '2*100'),
    (9, 'RewardsGift5Stars', 'Five-star gift', 'Buy', 'Five-star gift', '1*5000|2*50'),
    (10, 'DiscountGift', 'Discount gift', 'Buy', 'Bargain pack', '1*6000|2*60|7*5'),
    (11, 'CharactersGift', 'Hero family pack', 'Buy', 'Hero family', '2*200'),
    (12, 'OneKey2FullLV', 'Hero to top level', 'Buy', 'Full power', '17*1'),
    (13, 'InnerGameGift', 'Race gift', 'Buy', 'Race pack', '5*3|6*3|7*3'),
    (14, 'Reborn', 'Revive', 'Revive', 'Revive', '9*1'),
    (15, 'SheildGift', 'Shield gift', 'Buy', 'Shield pack', '6*3|7*2'),
    (16, 'MonthCardGift', 'Month card', 'Buy', 'Month card', '2*300'),
    (17, 'ChangWanGift', 'Play-all gift', 'Buy', 'Play-all pack', '1*8000|2*80'),
    (18, 'Shop', 'Shop', 'Buy', 'Shop', '1*1'),
    (19, 'FreeInnerGameGift', 'Free race gift', 'Get', 'Free race pack', '5*1|6*1'),
    (20, 'FreeReborn', 'Free revive', 'Revive', 'Free revive', '9*1'),
    (21, 'ZorvanZhaohuan', 'Hero call', 'Buy', 'Hero call', '2*50|8*2'),
    (1000, 'RemoveAds', 'Remove ads', 'Buy', 'No more ads', '1*1'),
]

# The offers the game opens by itself (automatic gifts, in-race and level-passed offers).
AUTOMATIC = {'RewardsGift3Stars', 'RewardsGift4Stars', 'RewardsGift5Stars', 'DiscountGift', 'InnerGameGift',
             'FreeInnerGameGift', 'ChangWanGift', 'ZorvanZhaohuan', 'NewPlayerGift', 'CharactersGift', 'OneKey2FullLV'}

# The offers a screen entry may open by itself: their level limit is on, so the interval decides when.
ENTRY_GIFTS = {'MultiCoin', 'OneKey2FullLV', 'ChangWanGift', 'CharactersGift', 'ZorvanZhaohuan', 'NewPlayerGift'}

# The visible buy button: the touch area never reaches past it.
BUY_AREA = '220*80'

# Boxes whose wording is their own: the revive box is paid with stock, the shield gift sits in the race HUD.
TEXTS = {
    'Reborn': {'HintText1': 'Keep racing?', 'HintText2': 'Revive: +20 s and a speed boost',
               'DesctText1': 'Keep your place in the race.', 'ButtonText': 'Buy revive'},
    'FreeReborn': {'HintText1': 'Keep racing?', 'HintText2': 'Revive: +20 s and a speed boost',
                   'DesctText1': 'This revive is on the house.', 'ButtonText': 'Free revive'},
    'MonthCardGift': {'HintText2': 'Then 400 jewels every calendar month',
                      'DesctText1': '300 jewels now; this month counts as paid.',
                      'DesctText2': 'The card ends at the month change unless its renewal is paid.',
                      'DescText2Active': 'True'},
    'SheildGift': {'HintText1': 'Out of shields! ￥ usd', 'HintText2': 'Stock up and keep the rockets off your tail',
                   'DesctText1': 'The shields go to your stock:', 'DesctText2': 'press the shield button to raise one.',
                   'DescText2Active': 'True'},
}

SHOP = [(1, 'CoinGift', 'shop_coin'), (2, 'JewelGift', 'shop_jewel'), (3, 'MultiCoin', 'shop_double'),
        (4, 'PowerGift', 'shop_power'), (5, 'Jewel20Gift', 'shop_jewel')]


def offer(variant, pid, name, title, content):
    review = variant in ('ShenHe', 'XiaoMiShenHe')
    active = not (variant in ('ShenHe', 'ChangWan', 'XiaoMiShenHe', 'GuangDian') and name in AUTOMATIC)
    if name == 'ChangWanGift':
        active = active and variant == 'ChangWan'
    levels = {'InnerGameGift': '3|6|9|12', 'FreeInnerGameGift': '2|5', 'RewardsGift3Stars': '8*1|16*1',
              'RewardsGift4Stars': '24*1', 'RewardsGift5Stars': '32*1'}.get(name, '')
    values = {
        'Active': str(active),
        'AsReplenishGift': str(name in ('CoinGift', 'JewelGift', 'PowerGift')),
        'Title': title,
        'Content': content,
        'GiftID': str(pid),
        'ParameterA': '2' if name == 'MultiCoin' else '3' if name in AUTOMATIC else '0',
        'LevelLimitActive': str(bool(levels) or name in ENTRY_GIFTS),
        'MinLevelToShow': '3' if name == 'MultiCoin' else '2' if name in AUTOMATIC else '1',
        'MaxRoleLevelToShow': '5',
        'DateLimitActive': 'False',
        'SignInDaysToShow': '1|3|7',
        'LevelToShow': levels,
        'ShowTimes': '3',
        'UseProps': str(name == 'Reborn'),
        'PropsCost': '2*10' if name == 'Reborn' else '2*0',
        'ButtonText': 'Get' if name.startswith('Free') else 'Buy',
        'ShowCancelBt': 'True',
        'CloseBtSprite': 'close',
        'CloseBtScale': '1',
        'NowBuyOnClickArea': BUY_AREA,
        'HintText1Active': 'True',
        'HintText1': title + ' for ￥ usd' if not name.startswith('Free') else title + ', free',
        'Hint1FontSize': '28' if review else '24',
        'Hint1Color': '255|236|120|255' if variant == 'LiBaoHei' else '255|255|255|255',
        'Hint1ShadowColor': '0|0|0|128',
        'Hint1OutlineColor': '20|40|80|255',
        'HintText2Active': 'True',
        'HintText2': 'Price: ￥ usd. Close the box to skip.',
        'Hint2FontSize': '22',
        'Hint2Color': '230|230|230|255',
        'Hint2ShadowColor': '0|0|0|128',
        'Hint2OutlineColor': '20|40|80|255',
        'DescText1Active': 'True',
        'DesctText1': 'Goes to your stock at once.',
        'DescText2Active': str(name in AUTOMATIC),
        'DesctText2': 'A one-time offer.',
    }
    values.update(TEXTS.get(name, {}))
    return values


def config(variant):
    data = {
        'JsonCtrlBt': str(variant in ('ShenHe', 'XiaoMiShenHe', 'ChangWan')),
        'BtNeedShowCost': 'True',
        'HintTextDependOnBt': str(variant == 'LiBaoHei'),
        'FreeRebornTimes': 0 if variant in ('ShenHe', 'XiaoMiShenHe') else 2,
    }
    for pid, name, _desc, _bt, title, content in OFFERS:
        data[name] = offer(variant, pid, name, title, content)
    return data


def main():
    write_table('PayData', ['Id', 'PayCode', 'Desc', 'PayType', 'BuyBtName'],
                [[pid, pid, desc, name, bt] for pid, name, desc, bt, _t, _c in OFFERS])
    write_table('ShopData', ['Id', 'PayJsonType', 'GiftIcon'], [list(r) for r in SHOP])
    folder = os.path.join(DATA, 'PayVersionData')
    os.makedirs(folder, exist_ok=True)
    for variant in VARIANTS:
        with open(os.path.join(folder, variant + '.json'), 'w', encoding='utf-8', newline='\n') as f:
            json.dump(config(variant), f, indent=2, ensure_ascii=False)
            f.write('\n')


if __name__ == '__main__':
    main()
