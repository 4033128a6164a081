"""Regenerates every authored table under assets/Data. Run: python3 tools/datagen/gen_all.py"""
import gen_daily
import gen_heroes
import gen_items
import gen_levels
import gen_misc
import gen_missions
import gen_pay
import gen_profile
import gen_roads

for module in (gen_roads, gen_heroes, gen_items, gen_levels, gen_misc, gen_missions, gen_daily, gen_pay, gen_profile):
    module.main()
