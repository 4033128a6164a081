#!/bin/bash
# Kills a process that saves the profile in a loop, N times at random moments, and checks after each
# kill that the save and its backup are both whole saves. Prints the tally.
#   tools/savekill/run.sh [N]   (default 400; about one second per kill)
set -e
here=$(cd "$(dirname "$0")" && pwd)
n=${1:-400}
dotnet build "$here/SaveKill.csproj" -c Release -o "$here/bin/out" >/dev/null
export QUORVA_ASSETS_DIR=${QUORVA_ASSETS_DIR:-$here/../../assets}
dir=$(mktemp -d)
bad=0
for i in $(seq 1 "$n"); do
  dotnet "$here/bin/out/savekill.dll" save "$dir" &
  pid=$!
  sleep 0.$((RANDOM % 400 + 200))
  kill -9 "$pid"
  wait "$pid" 2>/dev/null || true
  line=$(dotnet "$here/bin/out/savekill.dll" check "$dir")
  case $line in
    *BAD*|main=missing*) bad=$((bad + 1)); echo "kill $i: $line" ;;
  esac
done
rm -rf "$dir"
echo "$n kills, $bad left a save or backup that is not whole"
